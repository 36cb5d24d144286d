namespace Kelm.Game.Tutorial.Graphs;

/// <summary>A step's settings do not fit the game: an object or a template that it names is missing.</summary>
public sealed class TutorialException(string message) : ArgumentException(message);
