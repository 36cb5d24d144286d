namespace Kelm.Game.Economy.Offers;

/// <summary>
/// Keeps what opens over the island without being asked for to one pop-up at a launch and at each return, and keeps
/// such offers apart by a pause of game time. An arrival with something to do on the island brings no invitation to
/// another event: that waits for the arrival after it.
/// </summary>
public sealed class UnaskedPopUps(Func<ulong> gameMs, int offerPauseSeconds)
{
    private bool isSpent;
    private bool isErrandNext;
    private bool isOnErrand;
    private ulong? lastOfferMs;

    /// <summary>Nothing has come unasked since the player arrived.</summary>
    public bool MayOpen => !isSpent;

    /// <summary>An event's start screen may come now: nothing else came, and the player did not come here to act.</summary>
    public bool MayInvite => MayOpen && !isOnErrand;

    /// <summary>An offer may come now: nothing else came since the arrival, and the last offer was long enough ago.</summary>
    public bool MayOffer => MayOpen && (lastOfferMs is not { } last || gameMs() - last >= (ulong)offerPauseSeconds * 1000);

    /// <summary>The player is back on the island: one pop-up may come again.</summary>
    public void Arrive()
    {
        isSpent = false;
        (isOnErrand, isErrandNext) = (isErrandNext, false);
    }

    /// <summary>The player leaves for the island to do something there, such as merging for a duel.</summary>
    public void SetOffOnErrand() => isErrandNext = true;

    public void Opened() => isSpent = true;

    public void Offered()
    {
        Opened();
        lastOfferMs = gameMs();
    }
}
