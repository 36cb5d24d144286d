using Kelm.Game.Core.Utilities;
using Kelm.Game.Core.Vibration;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Cards;
using Kelm.Game.Screens.Earnings;
using Kelm.Game.Screens.Storage;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.World.Islands;

// The gold that gathers in the building, and the labels that tell how fast.
public sealed partial class CastleView
{
    private const string GoldCounter = "GoldIconT";

    public void UpdateRevenueCapacity()
    {
        UpdateStorageRevenue();
        UpdateCapacityView();
    }

    private void BindStorage()
    {
        Listen(selectCastle.onSelect, CollectByTap);
        Bind(CastleModel.onAddStorage, UpdateStorageRevenue);
        Bind(CastleModel.onTickRevenue, TickRevenue);
        Bind(CastleModel.onUpdateCard, UpdateRates);
        Bind(locationManager.onSpeedUp, _ => UpdateRates());
        Bind(CastleModel.onCompleteUpgrade, CompleteUpgradeBuild);
        Bind(CastleModel.CaveMergeWorker.onBuySlot, (_, _) => UpdateRates());

        CapacityViewer.CastleModel = CastleModel;
        Listen(CapacityViewer.onCapacityGet, GetCapacityGold);
        Listen(data.LocaleData.onChangeLocale, UpdateRates);
        Listen(CapacityViewer.onCapacityGetPreview, () => CastleModel.IsCapacityGet = true);
        CapacityViewer.InitCurrentCount(CastleModel.CurrentRevenue);
        UpdateCapacityView();
        UpdateAdepts();
    }

    private void CollectByTap()
    {
        if (CastleModel.IsComplete || usePlayer.IsLockClickCapacity || CastleModel.CurrentRevenue <= 0
            || !CapacityViewer.GetCapacity(isAutoFly: false))
        {
            return;
        }

        HomeAnimation.PlayCompleteBuild();
        VibrationData.Vibrate(VibrationData.VibrationType.SuperLight);
        var bonus = new ScreenParamGoldAddBonus((int)CastleModel.FactorGoldAdd, CastleModel.CollectedAmount(isAutoCollect: false));
        ScreenHelper.ShowScreen(ScreenIdentificator.BonusGoldAdd, bonus);
    }

    private void GetCapacityGold(bool isAutoCollect)
    {
        CastleModel.GetCapacityGold(isAutoCollect);
        UpdateStorageRevenue();
        PlaySound(ClipType.GetGold);
    }

    private void TickRevenue(BigInteger amount)
    {
        CapacityViewer.FlyFromStorage();
        UpdateCapacityView(amount);
    }

    private void UpdateCapacityView(BigInteger perSecond = default)
    {
        var max = CastleModel.GetMaxCapacity();
        CapacityViewer.UpdateCapacity(
            BigInteger.Min(CastleModel.CurrentRevenue, max), max, perSecond.IsZero ? CastleModel.GetCollectRevenue() : perSecond);
    }

    private void UpdateStorageRevenue()
    {
        if (CastleModel.IsSelect && screenRoot.TopShowScreen == OpenScreen && Stage.Find(GoldCounter) is { } counter)
            FlyCoins.Fly(flyicon, counter, "castle_fly");
    }

    private void CompleteUpgradeBuild()
    {
        rates[TypeCard.Storage].Upgrade.Play();
        UpdateRevenueCapacity();
        UpdateRates();
        HomeAnimation.LevelUp();
    }

    private void UpdateAdepts()
    {
        chibikCounter.SetCount(CastleModel.CountAdept, CastleModel.MaxCountAdepts);
        UpdateRates();
    }

    private void UpdateRates()
    {
        var (team, storage) = (CastleModel.AdeptsBringsPerSecond(), CastleModel.GetCollectRevenue());
        ShowRate(TypeCard.Adept, team);

        // Below the team's, the storage's rate holds gold back, and each of its levels lets more through; above it, a
        // level adds room and nothing else.
        ShowRate(TypeCard.Storage, storage, storage < team ? Theme.Orange : null);
        ShowRate(TypeCard.Cave, CastleModel.CaveMergeWorker.AllRestoresPerSecond());
    }

    private void ShowRate(TypeCard typeCard, BigInteger perSecond, Color? tint = null)
    {
        var (label, upgrade) = rates[typeCard];
        label.SetCount(Units.PerSecond(perSecond), tint);
        var card = CastleModel.GetCardByType(typeCard);
        label.ShowCardToPlace(card is null && HasCardToPlace(typeCard));
        if (card is null)
        {
            label.SetIconCard(null);
            return;
        }

        if (label.IsEmptyIcon)
            upgrade.Play();
        if (data.GetResourceOfEntity<CardVisualData>(card.GetId(), ModelResourceType.CardVisual) is not { } visual)
            return;
        label.SetIconCard(data.GetResourceOfEntity<string>(card.GetId(), ModelResourceType.SmallIcon));
        label.SetFrame(visual.GetFrameBig(card.Rare, isSecond: true));
    }

    // Cards stay on the island where they were placed, and a new island starts with empty places: a mark under it tells
    // that a card of the player's would work here. Only the island being mined out is marked: on one left behind the mark
    // would call the card back from where the player works. Event islands are left out: a card moved there works for
    // the event alone.
    private bool HasCardToPlace(TypeCard typeCard) =>
        CastleModel.LocationType.IsMain()
        && CastleModel.IsCurrentOrder()
        && usePlayer.GetList<CardBuildingEntity>().Exists(owned => owned.IsUse && owned.TypeCard == typeCard);
}
