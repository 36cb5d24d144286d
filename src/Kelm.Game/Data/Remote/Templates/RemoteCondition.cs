namespace Kelm.Game.Data.Remote.Templates;

/// <summary>A named test that picks the players who get a conditional value.</summary>
public sealed record RemoteCondition(string? Name, string? Expression, ConditionColor TagColor);
