/*
 * Shows one booster and follows it through its signals. The injected data must be there before
 * Init, which takes the icon from it, and Init must run before the other methods, since they read
 * boosterEntity. Ticks go straight to the two timers, while changes of state go through Refresh.
 * Neither button starts the booster: both raise onOpenConfirm and leave the rest to the listener.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Boosters;

namespace Kelm.Game.Screens.Boosters;

/// <summary>A booster's card: what it does, what starts it, and its timers.</summary>
public sealed partial class BonusItem : Component
{
    public readonly Signal<ProductionBoosterEntity> onOpenConfirm = new();
    public readonly Signal onUpdateState = new();

    private MainGameData data = null!;
    private ProductionBoosterEntity boosterEntity = null!;

    /// <summary>
    /// The price alone decides: 0 or less gives the ads button, 1 or more the crystal button.
    /// </summary>
    private bool IsForAds => boosterEntity.Price <= 0;

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    public void Init(ProductionBoosterEntity booster)
    {
        boosterEntity = booster;
        nameText.Text = LocaleData.Instance.GetLocaleString(booster.LocalizedKeyName);
        descriptionText.Text = booster.GetDescription(LocaleData.Instance.GetLocaleString(booster.Description));
        icon.Art = data.GetBoosterIcon(booster.GetTrueId());
        buttonAds.Init();
        buttonAds.Node.SetActive(IsForAds);
        buttonBuy.Node.SetActive(!IsForAds);
        buttonBuy.Init(BuyForCrystal, UpdateStateAll);
        buttonBuy.UpdateCount(booster.Price);

        Listen(booster.onTimeLeft, timerWork.Show);
        Listen(booster.onTickTimeReset, timerReset.Show);
        Signal[] changes =
        [
            booster.onStartWork, booster.onCompleteBadge, booster.onUpdateState,
            booster.onStartTimeReset, booster.onCompleteTimeReset,
        ];
        foreach (var change in changes)
            Listen(change, Refresh);
        // The signals tell only of later changes, so the present state is drawn here once.
        Refresh();
    }

    public void UpdateAdsState()
    {
        buttonAds.Interactable = boosterEntity.IsAvailableAds;
        buttonAds.SetText($"{boosterEntity.CurrentAdsWatch}/{boosterEntity.CountAdsMax}");
        buttonAds.SetTimerText($"+{P.Get.FormatTimePoint(boosterEntity.TimeAdd)}");
        // The added time is shown only while the booster runs and another advertisement can still
        // extend it. With none available, the countdown to the reset takes over on the next line.
        buttonAds.SetActiveTimer(boosterEntity.IsActive() && boosterEntity.IsAvailableAds);
        timerReset.Node.SetActive(!boosterEntity.IsAvailableAds);
    }

    public void UpdateButtonState() => buttonBuy.UpdateState();

    /// <summary>
    /// Tells this card's listeners and redraws nothing here. The booster's own onUpdateState is a
    /// different signal, and that one leads to Refresh.
    /// </summary>
    public void UpdateStateAll() => onUpdateState.Raise();

    public void WatchAds() => onOpenConfirm.Raise(boosterEntity);

    public void BuyForCrystal() => onOpenConfirm.Raise(boosterEntity);

    private void Refresh()
    {
        timerWork.Node.SetActive(boosterEntity.IsActive());
        // Sets the time at once, so the pill does not show an old value until the next onTimeLeft.
        timerWork.Show(boosterEntity.TimeLeft);
        if (IsForAds)
            UpdateAdsState();
        else
            UpdateButtonState();
    }
}
