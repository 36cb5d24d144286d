namespace Kelm.Tools.Piloting;

/// <summary>A step could not be carried out, or the game logged an error during it.</summary>
public sealed class PilotException(string message) : Exception(message);
