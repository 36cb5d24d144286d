namespace Kelm.Game.Ui.Screens;

/// <summary>Marks anything that can be handed to a screen or a location as it opens.</summary>
public interface IScreenParam;
