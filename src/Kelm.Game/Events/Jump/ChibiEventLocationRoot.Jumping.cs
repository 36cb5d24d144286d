/*
 * Plays the leaps that a spin has won and settles the prize. JumpProcess lights the islands ahead,
 * then repeats take-off, flight and landing for each leap. The point is advanced and the prize
 * promised while the adept is still in the air; Pay shows it after the last landing. The choice of
 * payment rests on the reward at the prize's island, or on its chest if there is none.
 */
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Jump;

// The jumps of one spin, and the prize at their end.
public sealed partial class ChibiEventLocationRoot
{
    private const int PrizeChannel = 3;
    private const float LeapSeconds = 0.15f;
    private const float LeapHeight = 2;

    private bool isCameraRising;

    /// <summary>
    /// Steps beyond the top are cut here and again in JumpProcess. With 20 islands and the adept at
    /// 17, a 6 becomes 3, and the target is then held to index 19, which leaves two leaps.
    /// </summary>
    public void StepChibik(int steps) => Run(JumpProcess(Math.Min(steps, flyIslands.Count - jumpEventEntity.CurrentPoint)));

    private IEnumerable<Wait> JumpProcess(int steps)
    {
        jumpEventEntity.IsProcessJumping = true;
        Location.IsLockDrag = true;
        Location.MoveCameraToPoint(chibik.Node.WorldPosition, 0.2f, isBlock: true);
        var start = jumpEventEntity.CurrentPoint;
        var target = Math.Min(start + steps, flyIslands.Count - 1);
        var rewardIndex = -1;
        for (var position = start; position <= target; position++)
        {
            var island = flyIslands[position];
            island.LightUp(animate: true);
            root.Audio.ActiveJumpIsland();
            yield return Wait.Seconds(0.2f);
            // Each later main point replaces the one before, so a spin pays only the last prize on
            // its way. From 3 to 8 with main points at 5 and 8, only 8 pays. The island under the
            // adept is left out, so it isn't paid again.
            if (island is { IsMainPoint: true, IsChibik: false })
                rewardIndex = position;
        }

        yield return Wait.Seconds(0.2f);
        Chest? prize = null;
        for (var position = start; position < target; position++)
        {
            var (from, to) = (flyIslands[position], flyIslands[position + 1]);
            yield return TakeOff(from, to);
            // Advanced for each leap, before the flight, so the point already counts the island
            // that the adept is about to reach.
            jumpEventEntity.AddPoint();
            if (position + 1 == rewardIndex)
                prize = Promise(rewardIndex);
            yield return Fly(from, to);
            Land(from, to);
        }

        var isLast = target == flyIslands.Count - 1;
        if (prize is not null)
        {
            yield return Wait.Seconds(0.1f);
            Pay(prize, rewardIndex, isLast);
        }
        else if (isLast && RewardOf(PointAt(target)) is null && jumpEventEntity.IsEventRunning)
        {
            // The game was quit in the last leap, and has paid the top chest since.
            jumpEventEntity.CompleteJump(null);
        }

        // Reached on each way through the branches above, with or without a prize, and only then
        // can the player drag the view again.
        jumpEventEntity.EndSpin();
        Location.IsLockDrag = false;
    }

    private Tween TakeOff(JumpIslandPoint from, JumpIslandPoint to)
    {
        // Both islands stand still from here until Land resumes them, because Fly takes its points
        // from their positions and would miss a drifting target.
        from.IslandFly.Pause();
        to.IslandFly.Pause();
        chibik.FlipX = to.IsFlip;
        chibik.Play("jump", then: "idle").Speed = 1.3f;
        root.Audio.JumpAdept();
        return from.StartJumpAnimation();
    }

    /// <summary>
    /// Two straight halves of 0.15 seconds meet 2 units above the midpoint: between islands at
    /// heights 0 and 4, the adept passes through height 4.
    /// </summary>
    private Tween Fly(JumpIslandPoint from, JumpIslandPoint to) => new Sequence(chibik)
        .Then(chibik.MoveTo(((from.Node.WorldPosition + to.Node.WorldPosition) / 2) + new Vector2(0, LeapHeight), LeapSeconds))
        .Then(chibik.MoveTo(to.PositionAdept, LeapSeconds))
        .OnUpdate(KeepAdeptInView);

    private void Land(JumpIslandPoint from, JumpIslandPoint to)
    {
        root.Audio.CompleteJumpAdept();
        to.SetAdept(chibik.Node, animate: true);
        from.RemoveAdept();
        from.IslandFly.Resume();
        to.IslandFly.Resume();
    }

    /// <summary>
    /// Runs on each update of a flight; the flag keeps it from starting a new rise while one is
    /// under way. An adept that has just passed DistanceToCamera above the camera ends up about as
    /// far below it, which leaves room for more leaps.
    /// </summary>
    private void KeepAdeptInView()
    {
        if (isCameraRising || chibik.Node.WorldPosition.Y - Location.CameraPosition.Y <= DistanceToCamera)
            return;

        isCameraRising = true;
        var higher = Location.CameraPosition + new Vector2(0, 2 * DistanceToCamera);
        Location.MoveCameraToPoint(higher, 0.5f, isBlock: true, () => isCameraRising = false);
    }

    // The saved position is past the prize from here on, so the prize has to survive a quit before it is shown.
    private Chest Promise(int position)
    {
        var reward = RewardOf(PointAt(position));
        // A point without a direct reward names a chest of its own; otherwise the reward is
        // wrapped in a chest, so that Pay handles both alike.
        var chest = reward is null ? Chest.Require(player, PointAt(position).ChestId) : jumpEventEntity.GetChestEmpty();
        if (reward is not null)
            chest.AddReward(reward);
        chest.Promise();
        return chest;
    }

    /// <summary>
    /// Crystals and gold are credited on the island, while other rewards go home in their chest.
    /// With no reward the chest itself is the prize and is opened first; on the last island that
    /// step is handed to CompleteJump as a callback.
    /// </summary>
    private void Pay(Chest prize, int position, bool isLast)
    {
        switch (RewardOf(PointAt(position)))
        {
            case CurrencyReward:
                PayOnTheSpot(prize, position, flyIconCrystal, MainChibiEventScreen.CrystalTarget, "crystal_many");
                break;
            case GoldTimeReward:
                PayOnTheSpot(prize, position, flyIconGold, MainChibiEventScreen.GoldTarget, "shop_gold");
                break;
            case null when isLast:
                jumpEventEntity.CompleteJump(OpenChest);
                break;
            case null:
                OpenChest();
                break;
            default:
                CarryHome(prize, position);
                break;
        }

        void OpenChest()
        {
            prize.SetOpenState();
            CarryHome(prize, position);
        }
    }

    private void PayOnTheSpot(Chest prize, int position, Sprite icon, string counterName, string flight)
    {
        root.Audio.PlaySound(ClipType.JumpEventGoldReward, index: PrizeChannel);
        var payout = prize.TakePayout();
        ShowAmount(payout.Rewards[0].FormatValue(false, false, 0), flyIslands[position].PositionIcon);
        // Credited before the flight starts, so the icon is mere show: if the counter isn't on the
        // stage, the flight is skipped and the player still has the reward.
        payout.CreditRemaining();
        icon.Node.WorldPosition = flyIslands[position].PositionIcon;
        if (Stage.Find(counterName) is { } counter)
            FlyCoins.Fly(icon, counter, flight);
        ShowTaken(position);
    }

    private void CarryHome(Chest prize, int position)
    {
        ShowTaken(position);
        locationManager.ShowChestOnIsland(prize);
        // The event screen may already be gone, so it is closed only if it is found.
        if (root.FindScreen(ScreenIdentificator.MainChibiEvent) is { } screen)
            root.Close(screen);
    }
}
