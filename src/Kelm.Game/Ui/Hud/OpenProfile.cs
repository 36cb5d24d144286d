using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Hud;

/// <summary>Shows the player's portrait, and opens the profile when its node is clicked.</summary>
public sealed class OpenProfile(Picture profileIcon) : Component, IClickTarget
{
    private KelmPlayer player = null!;
    private MainGameData data = null!;

    [Inject]
    public void Init(KelmPlayer player, MainGameData data) => (this.player, this.data) = (player, data);

    public void OnPointerClick(Pointer pointer) =>
        ScreenHelper.ShowScreen(ScreenIdentificator.SettingsScreen, new SettingsParam(true), _ => UpdateProfileIcon());

    public void UpdateProfileIcon()
    {
        var icons = data.GetProfileIcons(player.MaxLevelAdeptInUse);
        if ((icons.ElementAtOrDefault(player.IDIcon) ?? icons.FirstOrDefault()) is { } icon)
            profileIcon.Art = icon;
    }

    protected override void OnStart()
    {
        // The save may be read after the HUD has started, and the gear leads to the profile as well.
        Listen(player.onAllCopiesRestored, UpdateProfileIcon);
        Listen(player.onUpdateData, UpdateProfileIcon);
        UpdateProfileIcon();
    }
}
