namespace Kelm.Game.Data.TimedEvents;

/// <summary>The look of a castle stage's barrels.</summary>
public enum TypeBarrel
{
    Simple,
    Gold,
    Gem,
}
