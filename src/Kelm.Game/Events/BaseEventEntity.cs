using System.Globalization;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events;

/// <summary>What every timed event has: a schedule, advertisement credits and the one-time flags of its interface.</summary>
public abstract partial class BaseEventEntity(IDarkEntityData data)
    : DarkEntity(data), ITick, IBadgeGameEvent, IBadgeEvents, IScreenParam
{
    public const string CountAdsKey = "cound_ad";
    public const string ShowInfoKey = "is_info";
    public const string OpenLocationKey = "open_loc";
    public const string IsShowOfferKey = "is_show_offer";
    public const string ShowPreviewScreenKey = "is_preview";
    public const string AdsTimerActionKey = "ads_timer";

    public readonly Signal onStartAdsWork = new();
    public readonly Signal onAddResource = new();
    public readonly Signal onShowPreviewScreen = new();

    private OfferType offerType;
    private int adsTime;
    private int adsTrying;
    private int countAds;
    private bool isShowPreviewScreen;
    private bool isShowInfo;
    private bool isOpenLocation;
    private bool isShowOffer;

    public Signal<bool> onShowCurrency { get; } = new();

    public string NameFlyIcon { get; private set; } = "";

    /// <summary>The price of one play, in the event's own currency.</summary>
    public int StartPrice { get; private set; }

    public int CountAddResourceForAds { get; private set; }

    public bool IsCanAdsReward => countAds < adsTrying;

    protected TickTimeProcessor Timers { get; private set; } = null!;

    /// <summary>The chest of prizes that are the player's already, and wait there until the event's place is left.</summary>
    protected virtual Chest? Bag => null;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IGameEvent gameEvent)
            return;

        CountAddResourceForAds = gameEvent.AddForAds;
        offerType = gameEvent.OfferType;
        NameFlyIcon = gameEvent.NameFlyIcon;
        adsTime = gameEvent.AdsTime;
        adsTrying = gameEvent.AdsTrying;
        StartPrice = gameEvent.StartPrice;
        InjectSchedule(gameEvent);
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        Timers = CreateTickTimeProcessor();
        currentAction = Timers.RegisterRunAction(EventRunActionKey, (_, _, _, _) => CompleteEvent(), TickEvent);
        Timers.RegisterRunAction(CheckRunEventActionKey, OneCheckRun);
        Timers.RegisterRunAction(AdsTimerActionKey, (_, _, _, _) => countAds = 0);
        Timers.RunAfterTime(1, CheckRunEventActionKey, isRepeat: true);
    }

    public override void FirstInitSave()
    {
        isRestored = true;
        Player.onCompleteAllTick.AddOnce(PayBagLeftBehind);
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        var passKey = KeyPass();
        saveGroup.RemoveAll(key => key != passKey && key.StartsWith(PassKey, StringComparison.Ordinal));
        saveGroup.Set(passKey, isPass);
        saveGroup.Set(CountAdsKey, countAds);
        saveGroup.Set(ShowInfoKey, isShowInfo);
        saveGroup.Set(OpenLocationKey, isOpenLocation);
        saveGroup.Set(IsShowOfferKey, isShowOffer);
        saveGroup.Set(ShowPreviewScreenKey, isShowPreviewScreen);
        saveGroup.Set(RunWindowKey, runWindow);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        runWindow = saveGroup.GetItem(RunWindowKey).GetLong();
        isPass = saveGroup.GetItem(KeyPass()).GetBool();
        isShowInfo = saveGroup.GetItem(ShowInfoKey).GetBool();
        isShowOffer = saveGroup.GetItem(IsShowOfferKey).GetBool();
        isOpenLocation = saveGroup.GetItem(OpenLocationKey).GetBool();
        isShowPreviewScreen = saveGroup.GetItem(ShowPreviewScreenKey).GetBool();
        countAds = saveGroup.GetItem(CountAdsKey).GetInt();
    }

    public virtual void TickFrame(ulong passedTime) => Timers.TickFrame(passedTime);

    public abstract PlaceAds PlaceForAds();

    public void SendEventStart(string eventName) =>
        SendWithIsland(eventName, ("date", runDate.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Sends an analytics event with the island number and the location before its own parameters.</summary>
    public void SendWithIsland(string eventName, params ReadOnlySpan<(string Key, object Value)> extra)
    {
        var parameters = new Dictionary<string, object>
        {
            ["number_island"] = Player.OrderBuilding,
            ["location"] = Player.MainGameEntity.LocationType,
        };
        foreach (var (key, value) in extra)
            parameters[key] = value;
        Player.SendEvent(eventName, parameters);
    }

    /// <summary>Asks for the start screen again; false once the player has been to the event's location.</summary>
    public bool TryShowPreviewAgain()
    {
        if (isOpenLocation)
            return false;

        onShowPreviewScreen.Raise();
        return true;
    }

    public virtual void OpenLocation() => isOpenLocation = true;

    /// <summary>True the first time only.</summary>
    public bool TryShowInfo()
    {
        var isFirst = !isShowInfo;
        isShowInfo = true;
        return isFirst;
    }

    public void ShowCurrency(bool show) => onShowCurrency.Raise(show);

    public void ErrorFlyIcon() =>
        throw new InvalidOperationException($"Not find fly icon for event {GetId()}. Name icon is \"{NameFlyIcon}\"");

    /// <summary>Shows an advertisement; the event's location adds the currency on <see cref="onAddResource"/>.</summary>
    public void AddResourceForAds()
    {
        if (IsCanAdsReward)
            Player.GetOneEntity<AdsEntity>().ShowRewardWithPlace(CountWatchedAd, PlaceForAds());
    }

    /// <summary>The event's offer, the first time that it is asked for and not already on sale.</summary>
    public OfferEntity? CheckShowOfferFirstTime()
    {
        if (isShowOffer || offerType == OfferType.none || Player.GetOffer(offerType) is not { IsStartWorkOffer: false } offer)
            return null;

        isShowOffer = true;
        return offer;
    }

    // There is no way back into an event that is over, to fetch a bag that a quit or a crash left in it.
    private void PayBagLeftBehind()
    {
        if (isPass && Bag is { Rewards.Count: > 0 } bag)
            bag.Promise().CreditRemaining();
    }

    private void CountWatchedAd()
    {
        countAds++;
        if (countAds >= adsTrying)
        {
            Timers.RunAfterTime(adsTime, AdsTimerActionKey);
            onStartAdsWork.Raise();
        }

        onAddResource.Raise();
    }
}
