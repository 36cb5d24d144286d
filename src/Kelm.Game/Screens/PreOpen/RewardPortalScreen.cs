using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

/// <summary>Tells that a portal leads on to the next map.</summary>
[Screen(ScreenIdentificator.PortalReward)]
public sealed class RewardPortalScreen() : PlaceRewardScreen("REWARD_PORTAL", "rewards/portal")
{
    private const float ZoomOutSeconds = 1;

    public override void Continue()
    {
        LockFor(Wait.Seconds(ZoomOutSeconds));

        // The second step leaves the island, for the map on which the portal stands.
        CloseLast();
        CloseLast();
    }

    protected override void InitScreen()
    {
        var (maps, here) = (data.LocationDescriptor, player.MainGameEntity.LocationType);
        if (!maps.IsNextLocation(here))
        {
            root.Close(this);
            return;
        }

        var (from, to) = (NameOf(maps.GetLocationData(here)), NameOf(maps.GetNextLocation(here)));
        text.Text = LocaleData.Instance.Format("TELEPORT_DESC", from, to);
        player.NextBuilding.SetShowRewardIsland();
        PlayRewardParticle();

        static string NameOf(LocationData map) => LocaleData.Instance.GetLocaleString(map.NameLocation).FirstCharacterToUpper();
    }
}
