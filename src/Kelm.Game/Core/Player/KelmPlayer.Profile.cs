/*
 * Holds the name, icon, settings and opened features that views read directly. Methods that
 * announce a change store the value first and raise their signal after it, so a handler reads the
 * new state. The setters for sound, music, notifications and vibration raise nothing. ProcessSave
 * and ProcessRestore carry most of this state between sessions, and a restore writes it without
 * raising the signals declared here.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Game.Core.Player;

// The profile, the settings, and the features that the tutorial has opened so far.
public sealed partial class KelmPlayer
{
    public readonly Signal<TabButtonType> onUnlockTab = new();
    public readonly Signal<TabButtonType> onUnlockTabAfterClick = new();
    public readonly Signal onChangeIcon = new();
    public readonly Signal onUpdateData = new();
    public readonly Signal onOpenFirstProfile = new();
    public readonly Signal onUpdateSpeedButton = new();
    public readonly Signal onOpenQuests = new();
    public readonly Signal onBuyRune = new();

    /// <summary>
    /// Not readonly, because ProcessRestore puts the saved list in its place.
    /// </summary>
    private List<TabButtonType> openTabs = [];

    /// <summary>
    /// A random start name, kept until SetName or a restore replaces it.
    /// </summary>
    public string NamePlayer { get; private set; } = $"User{KelmRandom.Range(10000, 99999)}";

    public int IDIcon { get; private set; }

    public bool IsPlaySound { get; private set; } = true;

    public bool IsPlayMusic { get; private set; } = true;

    public bool IsNotificationOn { get; private set; } = true;

    public bool IsVibrationOn { get; private set; } = true;

    public bool IsCanBuySlot { get; set; } = true;

    public bool IsCanBuyAdept { get; set; } = true;

    public bool IsCanUpgradeStorage { get; set; } = true;

    /// <summary>
    /// True means locked, the reverse of the IsCan flags above, where true allows.
    /// </summary>
    public bool IsLockClickCapacity { get; set; } = true;

    public bool IsCanUpgradeSlots { get; private set; }

    public bool IsShowSpeedButton { get; private set; }

    public bool IsShowQuests { get; private set; }

    public bool IsShowIslandScreen { get; private set; }

    public bool IsAllowContextFinger { get; private set; }

    public bool IsOpenProfileSettings { get; private set; }

    /// <summary>A rune was bought that the rune screen has not shown yet.</summary>
    public bool IsBuyRuneLastMoment { get; private set; }

    /// <summary>The starter offer is due to be shown.</summary>
    public bool IsCheckOffer { get; private set; }

    /// <summary>The starter offer is on screen.</summary>
    public bool StartShowingStartedPack { get; set; }

    /// <summary>A demonstration game, which starts with its first building, shop and offers open.</summary>
    public bool IsPresentMode { get; private set; }

    public void SetName(string name)
    {
        NamePlayer = name;
        onUpdateData.Raise();
    }

    public void SetIdIcon(int id)
    {
        IDIcon = id;
        onUpdateData.Raise();
    }

    /// <summary>
    /// Changes no state. SetIdIcon raises only onUpdateData, and a restore sets IDIcon silently, so
    /// FirstInitSave calls this to announce the icon.
    /// </summary>
    public void ChangeIcon() => onChangeIcon.Raise();

    public void OpenProfile()
    {
        IsOpenProfileSettings = true;
        onOpenFirstProfile.Raise();
    }

    public bool CheckTabIsOpen(TabButtonType tabType) => openTabs.Contains(tabType);

    public void UnlockTab(TabButtonType tabType) => OpenTab(tabType, onUnlockTab);

    public void UnlockTabAfterClick(TabButtonType tabType) => OpenTab(tabType, onUnlockTabAfterClick);

    public void SetPlayMusic(bool isPlay) => IsPlayMusic = isPlay;

    public void SetPlaySound(bool isPlay) => IsPlaySound = isPlay;

    public void SetNotificationStatus(bool isOn) => IsNotificationOn = isOn;

    public void SetVibrationStatus(bool isOn) => IsVibrationOn = isOn;

    public void SetShowIslandScreen(bool isShow) => IsShowIslandScreen = isShow;

    /// <summary>
    /// Not saved, so it has to be set again in each session, and before FirstInitSave, which reads
    /// it.
    /// </summary>
    public void SetPresentMode(bool isPresent) => IsPresentMode = isPresent;

    public void SetCanUpgradeSlot() => IsCanUpgradeSlots = true;

    public void AllowContextFinger() => IsAllowContextFinger = true;

    public void UnlockClickCapacity() => IsLockClickCapacity = false;

    /// <summary>
    /// Only marks the offer as due. The flag is saved, so it outlasts a restart until
    /// DisableCheckOffer clears it.
    /// </summary>
    public void CheckOffer() => IsCheckOffer = true;

    public void DisableCheckOffer() => IsCheckOffer = false;

    public void ShowSpeedButton()
    {
        IsShowSpeedButton = true;
        onUpdateSpeedButton.Raise();
    }

    public void OpenQuests()
    {
        IsShowQuests = true;
        onOpenQuests.Raise();
    }

    public void NotifyBuyRune()
    {
        IsBuyRuneLastMoment = true;
        onBuyRune.Raise();
    }

    /// <summary>
    /// Raises the same signal as a purchase, so handlers of onBuyRune must read IsBuyRuneLastMoment
    /// to tell the two apart.
    /// </summary>
    public void ClearBuyRune()
    {
        IsBuyRuneLastMoment = false;
        onBuyRune.Raise();
    }

    /// <summary>
    /// The two unlock methods differ only in the signal they pass. A tab is announced once: opening
    /// Shop with UnlockTab and then with UnlockTabAfterClick raises only onUnlockTab.
    /// </summary>
    private void OpenTab(TabButtonType tabType, Signal<TabButtonType> announcement)
    {
        if (CheckTabIsOpen(tabType))
            return;

        openTabs.Add(tabType);
        announcement.Raise(tabType);
    }
}
