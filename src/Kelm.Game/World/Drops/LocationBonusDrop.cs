/*
 * Takes a drop that the model announces for this island from barrel to payment. DropBonusAt throws
 * the barrel, and a tap on it runs TapBarrel, which releases prizes, or WatchAd, which removes it
 * at once. A prize's tap, by hand or by timer, runs Collect, which pays the reward and may send an
 * icon to its counter. Throw and Remove keep takenPoints and bonuses in step, while Fade pauses
 * the live drops and lets a held one fall afterwards. Construct must run before Init, which reads
 * the player.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Drops;

/// <summary>Shows an island's bonus barrel and pays what falls out of it.</summary>
public sealed class LocationBonusDrop : Component
{
    private const int TapsToBreak = 3;
    /// <summary>
    /// Matches TapsToBreak: the taps release 1, 2 and 3 prizes, which makes 6.
    /// </summary>
    private const int RewardsInBarrel = 6;
    private const int SoundChannel = 2;

    private readonly Picture flyIcon = Kit.Icon("icons/gold", 64).Named("DropGold").Hidden();
    private readonly Picture flyCrystal = Kit.Icon("icons/crystal", 72).Named("DropCrystal").Hidden();
    /// <summary>
    /// There must be at least one, since Throw falls back on the first.
    /// </summary>
    private readonly Node[] points = [.. IslandPlan.DropPoints.Select(place => new Node("DropPoint").At(place.X, place.Y))];
    /// <summary>
    /// A list and not a set: when a point is shared, it is in here once per drop and stays taken
    /// until the last of them is removed.
    /// </summary>
    private readonly List<Node> takenPoints = [];
    private readonly List<BonusDropWorld> bonuses = [];
    private KelmPlayer player = null!;
    private ScreenRoot screenRoot = null!;
    private BonusDropEntity model = null!;
    private ZoomLocationObject zoom = null!;
    private CellFieldCave cellField = null!;
    private LocationObjectId island;
    /// <summary>
    /// Holds one drop at most; a later one during the same fade replaces it.
    /// </summary>
    private BonusDrop? waitingDrop;
    private Barrel? lastBarrel;
    private bool isFadeActive;

    public LocationBonusDrop() =>
        this.Named("Drops").AddEach(points).Add(Canvas.World(Vector2.Zero).Named("Icons").Add(flyIcon, flyCrystal));

    [Inject]
    public void Construct(KelmPlayer player, ScreenRoot screenRoot) => (this.player, this.screenRoot) = (player, screenRoot);

    /// <param name="island">Whose drops it shows.</param>
    /// <param name="zoom">The island's view, whose fades pause the drops.</param>
    /// <param name="cellField">The cave board in use, which after a visit elsewhere is not the scene's own.</param>
    public void Init(LocationObjectId island, ZoomLocationObject zoom, CellFieldCave cellField)
    {
        (this.island, this.zoom, this.cellField) = (island, zoom, cellField);
        model = player.GetOneEntity<BonusDropEntity>();
        Listen(model.DropBonusAt, DropBonusAt);
        Listen(zoom.Fade, Fade);
        WhenDestroyed(model.ClearDrop);
    }

    private void Fade(bool active)
    {
        isFadeActive = active;
        foreach (var bonus in bonuses.Where(bonus => bonus.IsAlive))
            bonus.Pause(active, zoom.DeltaTimeZoom);
        // The flag is already down here, so this call throws the barrel, or drops the request if
        // one is still whole, and clears waitingDrop either way.
        if (!active && waitingDrop is { } drop)
            DropBonusAt(island, drop);
    }

    private void DropBonusAt(LocationObjectId islandID, BonusDrop bonusDrop)
    {
        // The signal carries the island's id, so drops meant for other islands arrive here too.
        if (islandID != island)
            return;

        waitingDrop = isFadeActive ? bonusDrop : null;
        if (isFadeActive)
            return;

        // One whole barrel at a time: a second would land on the same spot, and the first would never break.
        if (lastBarrel is { IsWhole: true })
            return;

        // The last cave may be the one just mined out; the barrel then comes from the middle of the island.
        var start = cellField.Cells.LastOrDefault(cell => cell.CurrentModel is not null)?.Node ?? Node;
        // No rewards becomes an empty list, which gives a barrel that still takes three taps but
        // pays nothing.
        var barrel = new Barrel(Throw(BonusDropWorld.BonusType.Barrel, start.WorldPosition), bonusDrop.GenerateRewards(RewardsInBarrel) ?? []);
        lastBarrel = barrel;
        // The kind of drop decides here, once, what a tap on this barrel will do.
        barrel.View.onTap.Add(bonusDrop.BonusType == BonusDrop.BonusDropType.Bonus_Regular ? () => TapBarrel(barrel) : () => WatchAd(barrel));
    }

    private BonusDropWorld Throw(BonusDropWorld.BonusType kind, Vector2 start, string label = "")
    {
        // The free point nearest to the start; squared distances give the same order without a
        // root. With every point taken, MinBy yields null and the first point is shared.
        var point = points.Except(takenPoints).MinBy(free => Vector2.DistanceSquared(free.WorldPosition, start)) ?? points[0];
        var bonus = Node.Spawn(new BonusDropWorld());
        takenPoints.Add(point);
        bonuses.Add(bonus);
        bonus.Init(kind, start, point, label);
        return bonus;
    }

    private void TapBarrel(Barrel barrel)
    {
        if (!barrel.IsWhole)
            return;

        barrel.Taps++;
        // The tap just counted sets how many come out: the second tap releases two, or fewer if
        // the barrel runs out.
        for (var i = 0; i < barrel.Taps && barrel.Inside.Count > 0; i++)
            Release(barrel);
        if (barrel.IsWhole)
        {
            screenRoot.Audio.BarrelHit();
            return;
        }

        Remove(barrel.View);
        screenRoot.Audio.PlaySound(ClipType.DestroyBarrel, false, SoundChannel);
        // A barrel that was empty from the start has no prize whose Collect could report the end,
        // so it is reported here.
        if (barrel.PrizesLeft == 0)
            model.SetBonusColletedAt(island);
    }

    private void WatchAd(Barrel barrel)
    {
        // Makes IsWhole false at once, so the next barrel need not wait until this view has shrunk
        // away.
        barrel.Taps = TapsToBreak;
        Remove(barrel.View);
        model.SetBonusColletedAt(island);
    }

    private void Remove(BonusDropWorld bonus)
    {
        // The point is free again while the drop still plays its ending, and Fade no longer pauses
        // it.
        takenPoints.Remove(bonus.AssignedPoint);
        bonuses.Remove(bonus);
        bonus.HideThis();
    }

    private void Release(Barrel barrel)
    {
        // TapBarrel calls this only while something is inside. Taking the reward out of the list
        // keeps it from being thrown twice.
        var index = KelmRandom.Range(0, barrel.Inside.Count);
        var reward = barrel.Inside[index];
        barrel.Inside.RemoveAt(index);
        var kind = reward.CurrencyType switch
        {
            CurrencyType.Gold => BonusDropWorld.BonusType.Money,
            CurrencyType.Crystal => BonusDropWorld.BonusType.Crystal,
            _ => BonusDropWorld.BonusType.Barrel,
        };
        // Starts where the barrel is seen, not at its node, which stayed at the cave.
        var prize = Throw(kind, barrel.View.VisualPos, reward.FormatRewardValueBonus(player));
        prize.RemoveAfterTime(model.TimeAutoTap);
        prize.onTap.Add(() => Collect(barrel, prize, reward));
    }

    private void Collect(Barrel barrel, BonusDropWorld prize, RewardFortune reward)
    {
        // Runs once per prize, because Remove below ends its taps. The count covers prizes still
        // inside, so a barrel of six reports only after its last three, freed by the third tap,
        // are collected.
        if (--barrel.PrizesLeft == 0)
            model.SetBonusColletedAt(island);
        model.GiveRewardToPlayer(reward);
        Remove(prize);
        if (reward.CurrencyType == CurrencyType.Gold)
            FlyToCounter(flyIcon, prize.AssignedPoint, "GoldIconT", "bonus_drop_gold");
        else if (reward.CurrencyType == CurrencyType.Crystal)
            FlyToCounter(flyCrystal, prize.AssignedPoint, "CrystalIcon", "crystal_one");
    }

    private void FlyToCounter(Picture icon, Node start, string counterName, string flight)
    {
        // Without a counter on the stage, only the sound and the flight are skipped; the reward
        // has been paid by then.
        if (Stage.Find(counterName) is not { } counter)
            return;

        icon.Node.WorldPosition = start.WorldPosition;
        screenRoot.Audio.PickGold();
        FlyCoins.Fly(icon, counter, flight);
    }

    /// <summary>A barrel on the island: its own taps, and the prizes still inside it or lying uncollected.</summary>
    private sealed class Barrel(BonusDropWorld view, List<RewardFortune> inside)
    {
        public BonusDropWorld View { get; } = view;

        public List<RewardFortune> Inside { get; } = inside;

        /// <summary>
        /// Falls when a prize is collected, not when it is released.
        /// </summary>
        public int PrizesLeft { get; set; } = inside.Count;

        public int Taps { get; set; }

        /// <summary>
        /// Two taps leave it whole, the third does not. A view destroyed in any other way also
        /// counts as broken, so it cannot block later barrels.
        /// </summary>
        public bool IsWhole => Taps < TapsToBreak && View.IsAlive;
    }
}
