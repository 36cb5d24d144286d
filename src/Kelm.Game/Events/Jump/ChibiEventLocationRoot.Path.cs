/*
 * Turns the event's points into a chain of islands and restores the adept's place on it.
 * CreatePoints fills flyIslands, with the start at index 0, and StartPosition then lights what has
 * been reached, so it must run second. A position is an index into that list, while a prize is an
 * index into Points; FindIndexMainPoint and PointAt get from the first to the second by counting
 * prize islands.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Jump;

// Laying out the path, and showing how far along it the adept has come.
public sealed partial class ChibiEventLocationRoot
{
    private readonly List<JumpIslandPoint> flyIslands = [];

    /// <summary>The index of the point whose prize island lies at or before a position.</summary>
    public int FindIndexMainPoint(int position) => flyIslands.Take(position + 1).Count(island => island.IsMainPoint) - 1;

    /// <summary>
    /// Must equal the length that CreateBetweenPoints walks: 0.9 out, 2 per small island, then 2
    /// and 0.9 to the prize. Two small islands give 1.8 + 2 * 3 = 7.8.
    /// </summary>
    private static float RiseOf(JumpRewardJsonPoint point) =>
        (2 * OffsetFromStartPoint) + (DistanceBetweenSecondPoints * (point.CountJumpToNext + 1));

    private static float Between(float min, float max) => float.Lerp(min, max, Stage.Random.NextSingle());

    private void CreatePoints()
    {
        flyIslands.Add(startPoint);
        var y = startPoint.Node.Position.Y;

        // The last point has no island: it only gives the progress bar something to show at the end.
        for (var i = 0; i < jumpEventEntity.Points.Count - 1; i++)
        {
            var point = jumpEventEntity.Points[i];
            var isFlip = i % 2 == 1;
            y += RiseOf(point);
            // The target only sets the direction. From (-2.5, 0) towards (2.7, 7.8) the line is
            // about 9.37 long but the walk covers 7.8, so the island lands near (1.8, 6.5); y
            // keeps the full sum, which the islands do not climb past.
            var place = CreateBetweenPoints(flyIslands[^1].Node.Position, new(isFlip ? LeftX : RightX, y), point, isFlip);
            var island = Append(JumpIslandPoint.Main(), place, isFlip);
            island.IsMainPoint = true;
            if (RewardOf(point) is { } reward)
                island.SetRewardIcon(data.GetRewardIcon(reward.GetId(), reward.IndexIcon())?.Icon, ChestItem.ShortNameOf(reward, data));
            else
                ShowChestIcon(island, point, ModelResourceType.ChestIconJumpEvent, NameOfChest(point));
        }
    }

    /// <returns>Where the prize island at their end belongs.</returns>
    private Vector2 CreateBetweenPoints(Vector2 from, Vector2 to, JumpRewardJsonPoint point, bool isFlip)
    {
        // Normalizing a zero vector would give NaN coordinates, hence the check.
        var way = Vector2.Distance(from, to) < 0.00001f ? Vector2.Zero : Vector2.Normalize(to - from);
        var along = from + (way * OffsetFromStartPoint);
        for (var i = 0; i < point.CountJumpToNext; i++)
        {
            along += way * DistanceBetweenSecondPoints;
            // The stray of up to 1 unit is at right angles to the line and is not kept in along,
            // so strays do not add up.
            Append(JumpIslandPoint.Second(), along + (new Vector2(-way.Y, way.X) * Between(-1, 1)), isFlip).Dim();
        }

        return along + (way * (DistanceBetweenSecondPoints + OffsetFromStartPoint));
    }

    private JumpIslandPoint Append(JumpIslandPoint island, Vector2 place, bool isFlip)
    {
        island.IsFlip = isFlip;
        pointsContainer.Add(island.Named($"Island_{flyIslands.Count}").At(place.X, place.Y));
        flyIslands.Add(island);
        island.IslandFly.SetSpeed(Between(4, 7));
        island.IslandFly.RunFly();
        return island;
    }

    private void StartPosition()
    {
        // A position beyond the path is held at its last island instead of indexing past the list.
        var reached = Math.Min(jumpEventEntity.CurrentPoint, flyIslands.Count - 1);
        for (var position = 0; position <= reached; position++)
        {
            flyIslands[position].LightUp(animate: false);
            // The start is no prize island, which keeps PointAt from looking up index -1.
            if (flyIslands[position].IsMainPoint)
                ShowTaken(position);
        }

        chibik.FlipX = flyIslands[reached].IsFlip;
        flyIslands[reached].SetAdept(chibik.Node, animate: false);
        if (reached > 0)
            Location.MoveCameraToPoint(chibik.Node.WorldPosition, 0.6f, isBlock: true);
    }

    /// <summary>
    /// Hiding clears the item and caption but not the chest sprite, so a point without a reward
    /// gets the open chest's art in its place; passing no name keeps the caption hidden.
    /// </summary>
    private void ShowTaken(int position)
    {
        flyIslands[position].HideRewardIcon();
        if (RewardOf(PointAt(position)) is null)
            ShowChestIcon(flyIslands[position], PointAt(position), ModelResourceType.ChestIconOpenJumpEvent);
    }

    private void ShowChestIcon(JumpIslandPoint island, JumpRewardJsonPoint point, ModelResourceType look, string? name = null) =>
        island.SetRewardPrefabIcon(data.GetResourceOfEntity<string>(point.ChestId, look), name);

    private string NameOfChest(JumpRewardJsonPoint point) =>
        LocaleData.Instance.GetLocaleString(Chest.Require(player, point.ChestId).HeadName);

    /// <summary>
    /// Needs a position at or past the first prize island. With one small island before it,
    /// position 2 counts one prize island and yields Points[0].
    /// </summary>
    private JumpRewardJsonPoint PointAt(int position) => jumpEventEntity.Points[FindIndexMainPoint(position)];

    private RewardEntity? RewardOf(JumpRewardJsonPoint point) => player.GetDarkEntityById<RewardEntity>(point.RewardId);
}
