using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Chests;

namespace Kelm.Game.Screens.Settings;

/// <summary>A mark that invites the player to the profile, from the opening of a certain chest until the first visit.</summary>
public sealed class SettingsIndicator(Node indicator, int chestToOpen) : Component
{
    private KelmPlayer player = null!;
    private Chest? chest;

    [Inject]
    public void Init(KelmPlayer player) => this.player = player;

    public void UpdateState() => indicator.SetActive(!player.IsOpenProfileSettings && chest is { IsOpen: true });

    protected override void OnStart()
    {
        chest = player.GetDarkEntityByIdFromAll<Chest>(chestToOpen);
        if (chest is not null)
            Listen(chest.onOpen, UpdateState);
        Listen(player.onOpenFirstProfile, UpdateState);
        Listen(player.onAllCopiesRestored, UpdateState);
        UpdateState();
    }
}
