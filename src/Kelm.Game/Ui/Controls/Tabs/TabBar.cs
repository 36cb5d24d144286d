using Kelm.Game.Core.Player;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>The bar at the bottom of the HUD. Its tabs start locked, and the player model opens them one by one.</summary>
public sealed partial class TabBar : Component
{
    private readonly List<TabButton> buttons = [];
    private readonly List<TabButtonType> waitUnlockTabs = [];
    private KelmPlayer player = null!;
    private ScreenRoot screenRoot = null!;
    private LocationManager locationManager = null!;

    /// <summary>The next press plays the sound of leaving the crown island.</summary>
    public bool IsCrownSelect { get; set; }

    public TabButton this[TabButtonType type] => buttons.First(button => button.ButtonType == type);

    [Inject]
    public void Init(KelmPlayer player, ScreenRoot screenRoot, LocationManager locationManager)
    {
        (this.player, this.screenRoot, this.locationManager) = (player, screenRoot, locationManager);

        // From here and not from its start: the HUD is hidden, and so does not start, while a tutorial opens tabs.
        Listen(player.onUnlockTab, UnlockTab);
        Listen(player.onUnlockTabAfterClick, UnlockAfterClickTab);
        foreach (var button in buttons)
            Listen(button.onClickTab, TabClick);
        ScreenScaler.Get.After(Wait.Until(() => player.IsRestoreCopies), ReadOpenTabs);
    }

    public void TabClick(TabButtonType typeButton)
    {
        SelectType(typeButton);
        waitUnlockTabs.ForEach(UnlockTab);
        waitUnlockTabs.Clear();
        if (IsCrownSelect)
            screenRoot.Audio.PlaySound(ClipType.CameraMoveFromCrownIsland, isLoop: false, index: 3);
        IsCrownSelect = false;

        switch (typeButton)
        {
            case TabButtonType.Island when locationManager.SelectLocation is { SelectObject: not null } location:
                location.ClearSavePos();
                screenRoot.CloseLast(true);
                break;
            case TabButtonType.Card:
                ScreenHelper.ShowScreen(ScreenIdentificator.CardList);
                break;
            case TabButtonType.Shop:
                ScreenHelper.ShowScreen(ScreenIdentificator.Shop, new TabScreenParam());
                break;
            case TabButtonType.Speed:
                ScreenHelper.ShowScreen(ScreenIdentificator.SpeedUp);
                break;
        }
    }

    public void SelectType(TabButtonType type) => buttons.ForEach(button => button.SetSelect(button.ButtonType == type));

    public void UnlockTab(TabButtonType type) => this[type].UnlockTab();

    /// <summary>The tab stays locked until the next press on any tab.</summary>
    public void UnlockAfterClickTab(TabButtonType type) => waitUnlockTabs.Add(type);

    private void ReadOpenTabs()
    {
        foreach (var button in buttons)
        {
            button.StartCheckIndicators();
            if (player.CheckTabIsOpen(button.ButtonType) && !waitUnlockTabs.Contains(button.ButtonType))
                button.UnlockTab();
        }
    }
}
