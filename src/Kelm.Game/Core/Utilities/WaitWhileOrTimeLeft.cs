namespace Kelm.Game.Core.Utilities;

/// <summary>A wait for the end of a condition that can say afterwards whether it ran out of time instead.</summary>
public sealed class WaitWhileOrTimeLeft(Func<bool> predicate, float toTime) : WaitUntilOrTimeLeft(() => !predicate(), toTime);
