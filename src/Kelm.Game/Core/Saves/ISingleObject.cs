namespace Kelm.Game.Core.Saves;

/// <summary>Marks a value that is saved as a JSON object of its public members rather than as text.</summary>
public interface ISingleObject;
