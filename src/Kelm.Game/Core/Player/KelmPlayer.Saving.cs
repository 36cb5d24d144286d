/*
 * Writes the player's own state to a save group, reads it back, and runs the steps that start a
 * session. ProcessSave and ProcessRestore mirror each other key by key, so a new saved value needs
 * a line in both. FirstInitSave relies on flags that ProcessRestore sets, so an existing save has
 * to be read first; otherwise the game would count as newly installed. Entities are registered
 * with SaveWorker separately, and only the list of those in play is kept here.
 */
using System.Globalization;
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Game.Core.Player;

public sealed partial class KelmPlayer
{
    /// <summary>
    /// These strings name the values inside stored saves, so changing one cuts the link to what was
    /// saved under it.
    /// </summary>
    public const string UsedEntitiesKey = "used_entites";
    public const string OpenTabsKey = "open_tabs";
    public const string InstallDateKey = "inst_date";
    public const string SetInstallDateKey = "s_ins_date";
    public const string CanUpgradeSlotKey = "can_upg_slot";
    public const string PlayMusicKey = "play_music";
    public const string PlaySoundKey = "play_sound";
    public const string IsShowQuestsKey = "show_quests";
    public const string CheckOfferKey = "is_check_offer";
    public const string CanBuySlotKey = "can_buy_slot";
    public const string LockClickCapacityKey = "lock_click_capacity";
    public const string CanBuyAdeptKey = "can_buy_adept";
    public const string CanUpgradeStorageKey = "can_up_storage";
    public const string PresentModeIsCommitKey = "commit_present";
    public const string CountEnterGameKey = "cnt_e_gme";
    public const string OrderBuildingKey = "order_building";
    public const string BuyRuneLastMomentKey = "buy_rune_mo";
    public const string IsOpenProfileSettingsKey = "is_profile_open";
    public const string IdIconKey = "id_icon";
    public const string NamePlayerKey = "name";
    public const string ShowIslandScreenKey = "is_show_island";
    public const string AllowContextFingerKey = "allow_context_finger";
    public const string NotificationStatusKey = "notifications_on";
    public const string VibrationStatusKey = "vibration_on";
    public const string SpeedButtonShowKey = "speed_btn";

    /// <summary>
    /// Two days, or 172800 seconds.
    /// </summary>
    private const int PresentSaleSeconds = 48 * 3600;

    /// <summary>
    /// Both flags are saved, so the install steps and the demonstration steps run once per save and
    /// not at each start.
    /// </summary>
    private bool isInstall;
    private bool isCommitPresentMode;

    /// <summary>The first start, in milliseconds since 1970 on the local clock.</summary>
    public long InstallDate { get; private set; }

    public int CountEnterGame { get; private set; }

    public string NameSaveGroup() => "player";

    public void ProcessSave(SaveItemsGroup saveGroup)
    {
        // Written from the entities but read back as a list of ids, which the restore compares
        // with GetId.
        saveGroup.Set(UsedEntitiesKey, allUsedEntities);
        saveGroup.Set(OpenTabsKey, openTabs);
        saveGroup.Set(InstallDateKey, InstallDate);
        saveGroup.Set(SetInstallDateKey, isInstall);
        saveGroup.Set(CanUpgradeSlotKey, IsCanUpgradeSlots);
        saveGroup.Set(PlayMusicKey, IsPlayMusic);
        saveGroup.Set(PlaySoundKey, IsPlaySound);
        saveGroup.Set(IsShowQuestsKey, IsShowQuests);
        saveGroup.Set(CheckOfferKey, IsCheckOffer);
        saveGroup.Set(CanBuySlotKey, IsCanBuySlot);
        saveGroup.Set(LockClickCapacityKey, IsLockClickCapacity);
        saveGroup.Set(CanBuyAdeptKey, IsCanBuyAdept);
        saveGroup.Set(CanUpgradeStorageKey, IsCanUpgradeStorage);
        saveGroup.Set(PresentModeIsCommitKey, isCommitPresentMode);
        saveGroup.Set(CountEnterGameKey, CountEnterGame);
        saveGroup.Set(OrderBuildingKey, OrderBuilding);
        saveGroup.Set(BuyRuneLastMomentKey, IsBuyRuneLastMoment);
        saveGroup.Set(IsOpenProfileSettingsKey, IsOpenProfileSettings);
        saveGroup.Set(IdIconKey, IDIcon);
        saveGroup.Set(NamePlayerKey, NamePlayer);
        saveGroup.Set(ShowIslandScreenKey, IsShowIslandScreen);
        saveGroup.Set(AllowContextFingerKey, IsAllowContextFinger);
        saveGroup.Set(NotificationStatusKey, IsNotificationOn);
        saveGroup.Set(VibrationStatusKey, IsVibrationOn);
        saveGroup.Set(SpeedButtonShowKey, IsShowSpeedButton);
    }

    public void ProcessRestore(SaveItemsGroup saveGroup)
    {
        // Assigned directly and not through IncrementOrderBuilding, so onIncrementOrderBuild is
        // not raised.
        OrderBuilding = saveGroup.GetItem(OrderBuildingKey).GetInt();
        IDIcon = saveGroup.GetItem(IdIconKey).GetInt();
        CountEnterGame = saveGroup.GetItem(CountEnterGameKey).GetCount();
        InstallDate = saveGroup.GetItem(InstallDateKey).GetLong();
        NamePlayer = saveGroup.GetItem(NamePlayerKey).GetString();
        isInstall = Flag(SetInstallDateKey);
        IsCanUpgradeSlots = Flag(CanUpgradeSlotKey);
        IsPlayMusic = Flag(PlayMusicKey);
        IsPlaySound = Flag(PlaySoundKey);
        IsShowQuests = Flag(IsShowQuestsKey);
        IsCheckOffer = Flag(CheckOfferKey);
        IsCanBuySlot = Flag(CanBuySlotKey);
        IsLockClickCapacity = Flag(LockClickCapacityKey);
        IsCanBuyAdept = Flag(CanBuyAdeptKey);
        IsCanUpgradeStorage = Flag(CanUpgradeStorageKey);
        isCommitPresentMode = Flag(PresentModeIsCommitKey);
        IsBuyRuneLastMoment = Flag(BuyRuneLastMomentKey);
        IsOpenProfileSettings = Flag(IsOpenProfileSettingsKey);
        IsShowIslandScreen = Flag(ShowIslandScreenKey);
        IsAllowContextFinger = Flag(AllowContextFingerKey);
        IsNotificationOn = Flag(NotificationStatusKey);
        IsVibrationOn = Flag(VibrationStatusKey);
        IsShowSpeedButton = Flag(SpeedButtonShowKey);
        // Replaces the list without announcing the tabs, so views have to ask CheckTabIsOpen after
        // a restore.
        openTabs = saveGroup.GetItem(OpenTabsKey).GetEnumList<TabButtonType>();
        // This has to happen before RestoreCopiesEntity, which makes copies only for entities in
        // play.
        foreach (var id in saveGroup.GetItem(UsedEntitiesKey).GetIntList())
        {
            // An id already in play, or one that matches nothing, is passed over. With ids 4 and 7
            // saved, 4 in play and 7 out of it, only 7 moves.
            if (GetDarkEntityById(id, isUsed: false) is { } unused)
                MoveToUsedEntity(unused);
        }

        bool Flag(string key) => saveGroup.GetItem(key).GetBool();
    }

    public void FirstInitSave()
    {
        // Raised on top of the restored count, so a new game reads 1 after its first start.
        CountEnterGame++;
        if (!isInstall)
            Install();
        if (IsPresentMode && !isCommitPresentMode)
            CommitPresentMode();
        // Subscribed after the steps above, so whatever they raise on onUpdateView does not reach
        // CurrencyAnalytic.
        CurrencyController.Get.onUpdateView.Add(CurrencyAnalytic);
        ChangeIcon();
    }

    private void Install()
    {
        var now = TimeUtil.LocalDate();
        // A new game has no copies to rebuild. With the flag set, RestoreCopiesEntity returns at
        // once and onAllCopiesRestored stays silent.
        IsRestoreCopies = true;
        InstallDate = now.UnixTime();
        // Month and day have no leading zero, and the invariant culture keeps the Gregorian
        // calendar whatever the device's locale.
        SetUserProperty(AnalyticEvents.InstallDate, now.ToString("yyyy-M-d", CultureInfo.InvariantCulture));
        isInstall = true;
    }

    /// <summary>
    /// Opens what a demonstration starts with. The building step is skipped when no Chapel is in
    /// play, and UnlockTab ignores a tab that is already open.
    /// </summary>
    private void CommitPresentMode()
    {
        FindBuilding(LocationObjectId.Chapel)?.StartBuildProcess(isFast: true);
        UnlockTab(TabButtonType.Shop);
        UnlockTab(TabButtonType.Speed);
        // Reaches only offers in play; those kept out of play get no timed sale.
        foreach (var offer in GetList<OfferEntity>())
            offer.StartTimeSale(PresentSaleSeconds);
        isCommitPresentMode = true;
    }
}
