/*
 * Shows on the chapel and slot buttons what a purchase adds to the running castle event or dig,
 * and flies crowns to the event's counter after an upgrade. WatchEvents fills castleEvent, which
 * the upgrade path reads without a null check, so it has to run before an upgrade completes. From
 * there control passes from CompleteUpgradeBuilding to the FlyCastleCrown coroutine, and
 * CrownLanded ends the flight.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Settings;
using Kelm.Game.Events;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Screens.Islands;

// What the purchases earn while the castle event or the dig runs.
public partial class IslandScreen
{
    private const float CrownDelay = 0.15f;
    private const float CrownCounterSeconds = 0.5f;

    private CastleEventEntity castleEvent = null!;

    private void WatchEvents()
    {
        var artifactEvent = player.GetOneEntity<ArtifactEventEntity>();
        castleEvent = player.GetOneEntity<CastleEventEntity>();
        ShowGainDuring(castleEvent, upgradeChapelButton, castleEvent.AddPerUpgrade);
        ShowGainDuring(artifactEvent, btnBuySlot, artifactEvent.AddPerBuyResource);
    }

    private void ShowGainDuring(BaseEventEntity gameEvent, IslandButton button, int gain)
    {
        // The first tick sets the gain and removes its own handler, so later ticks don't set it
        // again; the end of the event puts it back to 0.
        Listen(gameEvent.onTimeLeft, StartWork);
        Listen(gameEvent.onCompleteBadge, () => button.SetCountAddAdditional(0));

        void StartWork(long timeLeft)
        {
            button.SetCountAddAdditional(gain);
            gameEvent.onTimeLeft.Remove(StartWork);
        }
    }

    private void CompleteUpgradeBuilding()
    {
        UpdatePriceChapel();
        if (castleEvent.IsEventRunning)
            root.Run(FlyCastleCrown());
    }

    private IEnumerable<Wait> FlyCastleCrown()
    {
        castleEvent.ShowCurrency(true);
        var counter = Stage.Find(castleEvent.NameFlyIcon);
        yield return Wait.Seconds(CrownDelay);

        // The crowns are earned whether or not there is anything left to show it with.
        castleEvent.AddForUpgradeCastle();
        // The counter or the screen may have gone during the wait. No flight starts then, so
        // CrownLanded won't hide the currency and it is hidden here.
        if (counter is not { IsAlive: true } || !IsAlive)
        {
            castleEvent.ShowCurrency(false);
            yield break;
        }

        flyIconCrown.Node.WorldPosition = Stage.Camera.ScreenToWorld(P.Get.PosTap);
        FlyCoins.Fly(flyIconCrown, counter, "castle_crown", CrownLanded);
    }

    private void CrownLanded(CompleteCallbackType type, int index)
    {
        // Every second landing is heard: indexes 0, 2 and 4 sound, 1 and 3 stay silent.
        if (type == CompleteCallbackType.Each && index % 2 == 0)
            root.Audio.PlaySound(ClipType.OneCrownCoin);
        else if (type == CompleteCallbackType.Full)
            ScreenScaler.Get.RunAfter(CrownCounterSeconds, () => castleEvent.ShowCurrency(false));
    }
}
