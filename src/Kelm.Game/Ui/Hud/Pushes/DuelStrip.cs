using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Islands;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Battle.Panels;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>
/// The running duel in short, under the top bar of the island: both fighters' energy and the time left. The banner
/// drops over it at each blow and leaves again; this stays until the duel is decided. A tap goes to the arena.
/// </summary>
public sealed partial class DuelStrip : Component, IClickTarget
{
    private readonly BattleEventPush banner;
    private KelmPlayer player = null!;
    private LocationManager locationManager = null!;
    private ScreenRoot screenRoot = null!;
    private BattleEventEntity? battle;
    private long secondsLeft = -1;
    private (int You, int Rival) shownEnergy = (-1, -1);

    [Inject]
    public void Construct(KelmPlayer player, LocationManager locationManager, ScreenRoot screenRoot) =>
        (this.player, this.locationManager, this.screenRoot) = (player, locationManager, screenRoot);

    /// <summary>A duel is being fought, its banner is out of sight, and nothing is open over the islands.</summary>
    public bool IsDue => battle is { IsEventRunning: true, IsBattleProcess: true, IsDecided: false }
        && !banner.IsShowing
        && locationManager.SelectLocation?.LocationType.IsMain() == true
        && !locationManager.IsTravelling
        && !screenRoot.Tutorial.IsTeaching
        && (screenRoot.CountScreens == 0 || screenRoot.TopShowScreen == ScreenIdentificator.IslandScreen);

    public void OnPointerClick(Pointer pointer)
    {
        if (IsDue)
            locationManager.OpenLocationFromClose(LocationType.BattleEvent);
    }

    protected override void OnStart()
    {
        battle = player.GetOneEntity<BattleEventEntity>();
        if (battle is not null)
            Listen(battle.onTickBattle, seconds => secondsLeft = seconds);
        content.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var isDue = IsDue;
        if (content.ActiveSelf != isDue)
            content.SetActive(isDue);
        if (!isDue)
        {
            shownEnergy = (-1, -1);
            return;
        }

        var energy = ((int)battle!.PlayerDesc.Hp, (int)battle.EnemyDesc.Hp);
        if (energy != shownEnergy)
        {
            var isFast = shownEnergy.You < 0;
            you.SetEnergy(energy.Item1, battle.DeltaHpPlayer, isFast);
            rival.SetEnergy(energy.Item2, battle.DeltaHpEnemy, isFast);
            shownEnergy = energy;
        }

        if (secondsLeft >= 0)
            timeLeft.Text = P.Get.FormatTimePoint(secondsLeft, false);
    }

    /// <summary>One fighter's energy, as a number over a bar.</summary>
    private sealed class Side : Component
    {
        private readonly Label amount = Kit.Label(Theme.Number).Named("Energy");
        private readonly BattleHp bar;

        public Side(bool isPlayer)
        {
            var outward = isPlayer ? -1 : 1;
            bar = new BattleHp(Width, isPlayer ? Hue.Green : Hue.Orange).Scaled(-outward, 1);
            this.Sized(Width, 84).Add(
                Kit.IconWithText(Kit.Icon("icons/thunder", 40), amount.Sized(80, 44), 2).Sized(130, 44).At(Anchor.Top),
                bar.At(Anchor.Bottom));
        }

        public void SetEnergy(int energy, float share, bool isFast)
        {
            amount.Text = FormatDigits.Format(energy, true);
            bar.SetDelta(share, isFast);
        }
    }
}
