namespace Kelm.Game.Data.Store;

/// <summary>How often an offer may open without being asked for.</summary>
public sealed class OfferPacing
{
    /// <summary>Game seconds after one unasked offer before another may open.</summary>
    public int PauseSeconds { get; set; }
}
