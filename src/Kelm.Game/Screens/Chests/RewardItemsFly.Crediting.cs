/*
 * Pays the shown rewards one by one, each as its picture lands, or at once where it has nowhere to
 * fly. CompleteFly starts CreditAll a single time, and that handles each item by its kind: scrolls
 * fill a pack, a card flies to its tile in the card list, and the rest go to a point on the island
 * or the screen. All three ways go through Send, whose Commit credits the reward. Finish pays
 * whatever is left and closes the screen, and Abandon leads there too if the routine fails.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.Cards;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Chests;

public sealed partial class RewardItemsFly
{
    private const float FlightSeconds = 0.3f;

    /// <summary>Credits the rewards, and then closes the screen that this is a part of.</summary>
    public void CompleteFly() => crediting ??= root.Run(CreditAll(), Abandon);

    private IEnumerable<Wait> CreditAll()
    {
        // A tap can come before FlyOut has filled chestItems, and the loop below would then miss
        // rewards. If no flight was ever started, isLaidOut would stay false, so there is no wait.
        if (flyingOut is not null && !isLaidOut)
            yield return Wait.Until(() => isLaidOut);
        // With scrolls the backdrop has to stay behind the pack, and CreditScrolls fades it later.
        if (!IsContainsScrollReward())
            FadeBackdrop();

        foreach (var (item, index) in chestItems)
        {
            item.Reward.PrepareCommit();
            if (item.Reward is ScrollReward scrolls)
                yield return Wait.For(CreditScrolls(item, index, scrolls));
            else if (item.Reward is CardReward card)
                yield return Wait.For(CreditCard(item, index, card));
            else if (!TryCreditOther(item, index))
                continue;
            // Longer than FlightSeconds, so that one reward lands before the next sets off.
            yield return Wait.Seconds(0.4f);

            // An inner chest has its turn before the next reward.
            if (!Node.ActiveInHierarchy)
                yield return Wait.Until(() => Node.ActiveInHierarchy);
        }

        Finish();
    }

    private IEnumerable<Wait> CreditScrolls(ChestItem item, int index, ScrollReward scrolls)
    {
        packScrolls.Pack = scrolls.Pack;
        packScrolls.Node.SetActive(true);
        packScrolls.Init();
        packScrolls.Scaled(0.4f).ScaleTo(1, 0.3f, Ease.OutBack);
        backImage.FadeTo(0.67f, 0.1f);
        yield return Wait.Seconds(0.8f);

        Send(item, index, pointFlyPack, 0.4f);
        // Outlasts the flight of 0.4 s, so the scrolls are credited before the pack's progress is
        // updated.
        yield return Wait.Seconds(0.5f);

        // Taps are not asked for until the book has filled and started over, so that even a hurried player sees it full.
        packScrolls.UpdateProgress(true);
        yield return Wait.While(() => packScrolls.IsFilling);

        // Not every screen that pays a chest asks for taps.
        IsWaitScroll = true;
        onWaitTap.Raise();
        // On a ChestScreen only its Continue ends this wait; under any other parent it ends by
        // itself after 1.5 s.
        yield return Wait.While(() => IsWaitScroll, Node.GetInParents<ChestScreen>() is null ? 1.5f : float.PositiveInfinity);
        IsWaitScroll = false;
        FadeBackdrop();
        yield return Wait.Seconds(0.3f);

        packScrolls.Node.SetActive(false);
        // The scrolls are credited by now, so without a home only the flight of the book's picture
        // is left out.
        if (root.FindPointFly(scrolls.GetTypePoint()) is not { } home)
            yield break;
        var book = Node.Spawn(Kit.Icon(packScrolls.Icon.Art?.Id, packScrolls.Icon.Node.Size.Y));
        book.Node.WorldPosition = pointFlyPack.Node.WorldPosition;
        home.FlyHere(book.Node, FlightSeconds, null);
    }

    private IEnumerable<Wait> CreditCard(ChestItem item, int index, CardReward reward)
    {
        var tile = Stage.Root.GetAllInChildren<CardSmall>()
            .Find(small => small.IsUseLockState && small.Card == reward.CardComplete);
        // With no tile to land on, the card is credited at once and its picture removed.
        if (tile is null)
        {
            Send(item, index, null, 0);
            yield break;
        }

        tile.Node.GetInParents<ScrollView>()?.SnapTo(tile, new(0, 1), new(0, OffsetForCards));
        // Gives the scroll a frame to move the tile before its landing point is placed.
        yield return Wait.Frame;
        Send(item, index, tile.PlaceLandingPoint(), FlightSeconds, tile.Reveal);
    }

    private bool TryCreditOther(ChestItem item, int index)
    {
        // A failure costs only the picture. A reward that was not credited before the exception is
        // paid by CreditRemaining in Finish, and the other items go on.
        try
        {
            item.CompleteAll();
            var type = item.Reward.GetTypePoint();
            Send(item, index, FindIsland()?.FindPointFly(type) ?? root.FindPointFly(type), FlightSeconds);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not fly reward {item.Reward.GetId()}", exception);
            item.Node.Destroy();
            return false;
        }
    }

    private void Send(ChestItem item, int index, PointRewardFly? point, float seconds, Action? onLanded = null)
    {
        // FlyOut reports the layout as done when its tweens begin, so they may still be moving the
        // item and would pull against this flight.
        item.KillTweens();
        if (point is not null)
        {
            point.FlyHere(item.Node, seconds, Commit);
            return;
        }

        item.Node.Destroy();
        Commit();

        void Commit()
        {
            // The index is the place in the payout, not in chestItems. If reward 1 of 0, 1 and 2
            // could not be shown, the list holds two items, and the second still credits 2. A
            // preview has no payout.
            payout?.Credit(index, item.Reward);
            VibrationData.Vibrate();
            root.Audio.PlayOneShootSound(Sound.Get("reward-land"));
            onLanded?.Invoke();
        }
    }

    /// <summary>
    /// Prefers the selected building's place, then the altar. Gives null without a selected
    /// location, or when neither place holds a CastleView, and the caller then looks for a point on
    /// the root.
    /// </summary>
    private CastleView? FindIsland() => locationManager.SelectLocation is { } location
        ? location.FindLocationObject(player.SelectBuilding.LocationObjectId) as CastleView
            ?? location.FindLocationObject(LocationObjectId.Altar) as CastleView
        : null;

    private void FadeBackdrop()
    {
        backImage.FadeTo(0, 0.2f);
        backgoundElements.FadeTo(0, 0.2f);
    }

    private void Abandon(Exception exception)
    {
        Log.Error($"Could not show the crediting of chest {chest?.GetId()}", exception);
        Finish();
    }

    private void Finish()
    {
        // Comes before the closing and the signal, so that everything is paid by the time a
        // listener opens the next screen.
        payout?.CreditRemaining();
        if (Node.GetInParents<BaseScreen>() is { } screen)
            root.Close(screen);
        onCompleteFly.Raise();
    }
}
