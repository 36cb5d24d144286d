/*
 * Runs the jump event one spin at a time: releasing the button buys a spin, the barrel plays it,
 * the location makes the jumps, and the button is freed once the entity stops processing them.
 * InitScreen sets the entity that nearly everything here reads, so it has to come before any
 * button call. The entity's signals then drive the progress bar, the way out of the info page and
 * the final tally. An active lockTap node marks a running spin and blocks the next one.
 */
using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Jump;

/// <summary>The jump event's controls: the barrel, the way to the next prize, the rules and the final tally.</summary>
[Screen(ScreenIdentificator.MainChibiEvent)]
public sealed partial class MainChibiEventScreen : BaseScreen
{
    public const string GoldTarget = "GoldIconJump";
    public const string CrystalTarget = "GoldCrystalJump";

    private const string Pressing = "NormalToTaped";
    private const string Releasing = "TapedToNormal";
    private const int SoundChannel = 3;

    // By then the camera has found the adept.
    private const float ResumeSeconds = 0.8f;

    private JumpEventEntity jumpEventEntity = null!;
    private bool isTaped;

    /// <summary>
    /// Null unless the shown location has the event's own root, so it also tells whether there is
    /// anywhere to jump.
    /// </summary>
    private ChibiEventLocationRoot? Place => locationManager.SelectLocation?.Root as ChibiEventLocationRoot;

    public override void InitParam(IScreenParam? param) => player = param as KelmPlayer ?? player;

    public void OpenInfo() => ShowPage(PageId.InfoJumpEvent, param: JumpEventInfoScreen.InfoScreenView.InfoBasic);

    public void StepButtonClicked() => ButtonPlayTaped(true);

    public void StepButtonClickedReleased()
    {
        if (jumpEventEntity.IsCanBuy)
        {
            root.Audio.PlaySound(ClipType.JumpEventTapOnRun, index: SoundChannel);
            MakeOneStep();
            return;
        }

        ButtonPlayTaped(false);
        // With a price of 500 and 320 silver in hand, the page shows 180 as missing.
        var missing = jumpEventEntity.StartPrice - player.GetValue(CurrencyType.Silver);
        infoScreen.SilverNotEnough.Text = FormatDigits.Format(missing, true);
        infoScreen.SilverAd.Text = Decimal(jumpEventEntity.CountAddResourceForAds);
        ShowPage(PageId.InfoJumpEvent, param: jumpEventEntity.IsCanAdsReward
            ? JumpEventInfoScreen.InfoScreenView.SilverAd
            : JumpEventInfoScreen.InfoScreenView.InfoSilver);
    }

    /// <summary>
    /// Keeps the button pressed in while a spin can be neither bought nor earned through an
    /// advertisement.
    /// </summary>
    public void UpdateStateStepButton() => ButtonPlayTaped(!jumpEventEntity.IsCanBuy && !jumpEventEntity.IsCanAdsReward);

    public void AddForAds() => jumpEventEntity.AddResourceForAds();

    public void CloseEvent()
    {
        ShowPage(PageId.MainJumpEvent);
        root.Close(this);
    }

    public void ContinueLastChest()
    {
        // False means that there was no last chest to go on with, and the event is closed instead.
        if (!jumpEventEntity.ContinueLastChest())
            CloseEvent();
    }

    protected override void InitScreen()
    {
        barrel.Audio = root.Audio;
        jumpEventEntity = player.GetOneEntity<JumpEventEntity>();
        Listen(jumpEventEntity.onCompleteBadge, CompleteEvent);
        Listen(jumpEventEntity.onPassPoint, () => UpdateJumpProgress(false));
        Listen(jumpEventEntity.onAddResource, LeaveInfo);
        locationManager.ShowLocation(LocationType.ChibiEvent);
        priceJumpText.Text = FormatDigits.Format(jumpEventEntity.StartPrice, true);
        barrel.Init(jumpEventEntity.MinRandomValue, jumpEventEntity.MaxRandomValue);
        UpdateJumpProgress(true);
        UpdateStateStepButton();
        ShowPage(PageId.MainJumpEvent);
        if (jumpEventEntity.TryShowInfo())
            OpenInfo();
        // A target left in the entity belongs to a spin that was bought earlier, so its jumps are
        // made without BuyRotate.
        if (jumpEventEntity.SpinTarget > 0)
            ResumeSpin();
    }

    protected override void OnClose() => locationManager.ReturnToIslands();

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void MakeOneStep()
    {
        // BuyRotate must stay last: the short circuit keeps a spin from being bought while another
        // runs or while the event's place is not shown.
        if (lockTap.ActiveSelf || Place is null || !jumpEventEntity.BuyRotate())
            return;

        // Read once and captured, so that the barrel stops on the same number that is jumped
        // afterwards.
        var steps = jumpEventEntity.JumpCount();
        lockTap.SetActive(true);
        barrel.StartSpin(steps, () => Jump(steps));
    }

    private void ResumeSpin()
    {
        lockTap.SetActive(true);
        // The target is a point on the track, not a count: a target of 17 from point 14 leaves 3
        // jumps. A target already passed gives 0, and Jump then only waits and unlocks.
        After(ResumeSeconds, () => Jump(Math.Max(jumpEventEntity.SpinTarget - jumpEventEntity.CurrentPoint, 0)));
    }

    private void Jump(int steps)
    {
        // The place is looked up again, because it may have changed while the barrel was turning.
        Place?.StepChibik(steps);
        ButtonPlayTaped(false);

        // A second spin would run into this one's jumps, and leaving would lose its prize.
        After(Wait.While(() => jumpEventEntity.IsProcessJumping), () =>
        {
            lockTap.SetActive(false);
            UpdateStateStepButton();
        });
    }

    private void ButtonPlayTaped(bool taped)
    {
        // The clip plays only when the state changes, so callers may repeat the same state freely.
        if (taped != isTaped)
            stepButton.Play(taped ? Pressing : Releasing);
        isTaped = taped;
    }

    private void UpdateJumpProgress(bool isFirst)
    {
        var (done, length) = jumpEventEntity.MinMaxToNext();
        progressJump.SetIconReward(IconOf(jumpEventEntity.NextPoint()));
        progressJump.SetCount($"{Decimal(done)}/{Decimal(length)}");
        // The cast comes before the division, so 3 of 8 fills 0.375 and not 0. The lower bound of
        // 1 keeps a length of 0 from dividing by zero.
        progressJump.SetFill((float)done / Math.Max(length, 1), isFirst);
    }

    private string? IconOf(JumpRewardJsonPoint point)
    {
        // A chest wins over a reward when the point's ids resolve to both, and a point that
        // resolves to neither has no icon.
        if (player.GetDarkEntityById<Chest>(point.ChestId) is not null)
            return data.GetResourceOfEntity<string>(point.ChestId, ModelResourceType.ChestIconProgressEvent);

        return player.GetDarkEntityById<RewardEntity>(point.RewardId) is { } reward
            ? data.GetRewardIcon(reward.GetId(), reward.IndexIcon())?.Icon
            : null;
    }

    private void LeaveInfo()
    {
        // The currency can also arrive while another page is open, and that page must stay.
        if (CurrentPageId == PageId.InfoJumpEvent)
            ShowPage(PageId.MainJumpEvent);
    }

    private void CompleteEvent()
    {
        statCountIsland.Text = Decimal(jumpEventEntity.Points.Count);
        statCountChests.Text = Decimal(jumpEventEntity.CountRealChests());
        statCountSpin.Text = Decimal(jumpEventEntity.CountSpins);
        ShowPage(PageId.JumpEventCompletedPage);
    }
}
