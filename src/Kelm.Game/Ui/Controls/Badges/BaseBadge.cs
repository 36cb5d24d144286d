/*
 * Ties a badge to a running feature through signals, and turns a tap into screens. InitBadge is
 * where a subclass finds its feature and hands it to SetEvents, which routes start, tick and
 * completion to StartWork, TimeTick and CompleteWork. A tap runs ClickBadge, which picks a route
 * by PreOpenScreen; a pre-open screen, once closed, leads to ClosePreOpenScreen and so to the
 * feature's own screen. Construct must run before player or locationManager is used.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>A medal on the island screen that counts down a running feature, and opens it when tapped.</summary>
public abstract partial class BaseBadge : Component
{
    /// <summary>A tap has opened that pre-open screen.</summary>
    public readonly Signal<ScreenIdentificator> onClickBadge = new();

    protected KelmPlayer player = null!;
    protected LocationManager locationManager = null!;
    protected bool isActive;

    /// <summary>
    /// The time last written to the label, so that a repeated tick skips the formatting. It starts
    /// at -1 so that a first tick of 0 is still written.
    /// </summary>
    private long shownTime = -1;

    [Inject]
    public virtual void Construct(KelmPlayer player, LocationManager locationManager) =>
        (this.player, this.locationManager) = (player, locationManager);

    public virtual void FirstStateMainBtn() => SetShown(isActive);

    public virtual void SetEvents(IBadgeEvents badgeEvents)
    {
        Listen(badgeEvents.onTimeLeft, TimeTick);
        Listen(badgeEvents.onStartWork, StartWork);
        Listen(badgeEvents.onCompleteBadge, CompleteWork);
        // A feature that was running before the badge subscribed is shown at once, without waiting
        // for another start signal.
        if (badgeEvents.AlreadyWork)
            StartWork();
    }

    /// <summary>Finds its feature and binds to it.</summary>
    public abstract void InitBadge();

    public virtual void CompleteWork()
    {
        isActive = false;
        SetShown(false);
    }

    public virtual void StartWork()
    {
        isActive = true;
        SetShown(true);
    }

    public virtual void TimeTick(long leftTime)
    {
        isActive = true;
        if (leftTime != shownTime)
            countText.Text = P.Get.FormatTimePoint(shownTime = leftTime);
    }

    /// <summary>With none, a tap goes to <see cref="CustomOpenScreen"/>; with NonePreOpen, straight to the feature.</summary>
    public abstract ScreenIdentificator PreOpenScreen();

    public abstract ScreenIdentificator OpenScreen();

    public virtual void CustomOpenScreen() { }

    public virtual IScreenParam? ScreenParamForScreen() => null;

    public virtual void ClosePreOpenScreen(object? result)
    {
        // With none, the chain ends here: no screen opens, and OnCloseScreen is not called.
        if (OpenScreen() != ScreenIdentificator.none)
            ScreenHelper.ShowScreen(OpenScreen(), ScreenParamForScreen(), OnCloseScreen);
    }

    public virtual void OnCloseScreen(object? result) { }

    public void ClickBadge()
    {
        switch (PreOpenScreen())
        {
            case ScreenIdentificator.none:
                CustomOpenScreen();
                break;
            // No screen comes in between, so the step that would follow its closing is called
            // directly, with no result.
            case ScreenIdentificator.NonePreOpen:
                ClosePreOpenScreen(null);
                break;
            case var preOpen:
                var from = mainViewBtn.Node;
                var param = new ScreenParamChestPreOpen(from.WorldPosition, from.Size, null, null) { KelmPlayer = player };
                ScreenHelper.ShowScreen(preOpen, param, ClosePreOpenScreen);
                onClickBadge.Raise(preOpen);
                break;
        }
    }

    protected override void OnCreate() => FirstStateMainBtn();
}
