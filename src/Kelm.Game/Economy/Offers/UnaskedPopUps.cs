using Kelm.Game.Core.Entities;

namespace Kelm.Game.Economy.Offers;

/// <summary>
/// Keeps what opens over the island without being asked for to one pop-up at a launch and at each return, and keeps
/// such offers apart by a pause of game time. The clock saves when the last one came, so a relaunch does not cut the
/// pause short. A trip to the island with something to do there, such as merging for a running duel, is no return:
/// nothing comes unasked then, and what was held waits for the next return.
/// </summary>
public sealed class UnaskedPopUps(MainGameEntity clock, int offerPauseSeconds)
{
    private bool isSpent;
    private bool isErrandNext;
    private bool isOnErrand;
    private bool isNewsDue;

    /// <summary>How often the player has come back since the launch; something that missed its arrival waits for the next.</summary>
    public int Arrivals { get; private set; }

    /// <summary>
    /// Nothing has come unasked since the player arrived, he did not come here on an errand, and the island has no news of
    /// its own on the way.
    /// </summary>
    public bool MayOpen => !isSpent && !isOnErrand && !isNewsDue;

    /// <summary>An offer may come now: nothing else came since the arrival, and the last offer was long enough ago.</summary>
    public bool MayOffer =>
        MayOpen && (clock.LastUnaskedOffer is not { } last || last <= (long)clock.MainTime - (offerPauseSeconds * 1000L));

    /// <summary>The player is back on the island: one pop-up may come again.</summary>
    public void Arrive()
    {
        isSpent = false;
        Arrivals++;
        (isOnErrand, isErrandNext) = (isErrandNext, false);
    }

    /// <summary>The player leaves for the island to do something there, such as merging for a running duel.</summary>
    public void SetOffOnErrand() => isErrandNext = true;

    public void Opened() => isSpent = true;

    /// <summary>
    /// The island has news for the player, such as its caves being done: it is told first, and takes the arrival's turn.
    /// </summary>
    public void NewsDue() => isNewsDue = true;

    /// <summary>The news has been told, or is no longer to be told; told, it was the one thing that came at this arrival.</summary>
    public void NewsOver(bool isTold)
    {
        isNewsDue = false;
        if (isTold)
            Opened();
    }

    public void Offered()
    {
        Opened();
        clock.LastUnaskedOffer = (long)clock.MainTime;
    }
}
