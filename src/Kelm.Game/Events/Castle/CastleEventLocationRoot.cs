/*
 * Runs the event's loop in the world. StartMove sends the adept to a stop, and on arrival
 * ShowBarrels brings out the barrels and taps are let through. A tap asks the entity for the
 * outcome; a reward raises onOpen, which after a pause calls ContinueStep to hide the barrels and
 * walk on, or to finish after the last stop. A frog raises no onOpen, so the loop rests until
 * ContinueStep is called from outside.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Castle;

/// <summary>The place of the castle event: the adept walks from stop to stop, and at each the player opens a barrel.</summary>
public sealed partial class CastleEventLocationRoot : LocationRoot
{
    private const int StopChannel = 2;
    private const int BarrelChannel = 3;

    private readonly List<PointMove> points = [];
    private CastleEventEntity castleEventEntity = null!;
    /// <summary>
    /// Index of the stop to walk to next, so while the adept stands at a stop it is one ahead of
    /// the entity's stage number.
    /// </summary>
    private int currentPoint;
    /// <summary>
    /// Counts the barrels that have landed since the last move began, not those hidden.
    /// </summary>
    private int countToHide;

    public RoadMover RoadMover { get; }

    /// <summary>How far the road scrolls until the adept stands at the last stop.</summary>
    public float RoadLength => points.Count * DistanceBetweenPoints;

    public override void Init()
    {
        ScreenHelper.ShowScreen(ScreenIdentificator.CastleEvent);
        // Must come before the rest, which subscribes to the entity and reads its stages.
        castleEventEntity = player.GetOneEntity<CastleEventEntity>();
        foreach (var barrel in barrels)
        {
            barrel.Node.SetActive(false);
            barrel.onTap = TapOnBarrel;
            Listen(barrel.onShowHideEffect, ShowHideEffect);
            Listen(barrel.onOpen, OpenBarrel);
        }

        castleEventEntity.OpenLocation();
        flyBonus.Init(castleEventEntity, root.Audio);
        Listen(castleEventEntity.onAddResource, AddResource);
        CreatePoints();
    }

    /// <summary>
    /// The entity is null until Init has run, hence the conditional access.
    /// </summary>
    public override void OnCloseLocation() => castleEventEntity?.IsShowingPreview = false;

    public void StartMove()
    {
        flyBonus.GoFlyAway();
        MoveAdept();
    }

    public void ContinueStep()
    {
        // Checked before moving, because MoveAdept would otherwise index past the last stop.
        if (castleEventEntity.IsCompleteRun)
        {
            castleEventEntity.FinishMove();
            return;
        }

        root.Audio.PlaySound(ClipType.CastleEventHideBarrel, index: StopChannel);
        Array.ForEach(barrels, barrel => barrel.HideBarrel());
        MoveAdept();
    }

    private void CreatePoints()
    {
        foreach (var stage in castleEventEntity.Stages)
        {
            var index = points.Count;
            var point = pointContainer.Spawn(new PointMove().Named($"Stop_{index}"));
            point.At(InitPositionPoint.X + (index * DistanceBetweenPoints), InitPositionPoint.Y).SetNumber(index + 1);
            point.SetTypePoint(stage.TypeBarrel switch
            {
                TypeBarrel.Gold => TypePoint.Gold,
                TypeBarrel.Gem => TypePoint.Silver,
                _ => TypePoint.Normal,
            });
            // Every second stop is lowered, starting with the second, to follow the winding road.
            if (index % 2 == 1)
                point.DownPosition();
            points.Add(point);
        }

        // The castle moves by the whole road, which leaves it 3.9 beyond the last stop however
        // many stages there are.
        castle.Node.Position += new Vector2(RoadLength, 0);
    }

    private void MoveAdept()
    {
        countToHide = 0;
        root.Tutorial.BlockInput(true);
        // The stage advances before the walk starts, so CurrentStage is already the new one when
        // the arrival callback shows its barrels.
        castleEventEntity.MoveToNext();
        // Marks the stop being left; on the first walk there is none.
        if (currentPoint > 0)
            points[currentPoint - 1].SetTypePoint(TypePoint.Done);
        castleEventEntity.AdeptMove(true);
        RoadMover.AdeptMove(points[currentPoint++].Node, () =>
        {
            castleEventEntity.AdeptMove(false);
            Run(ShowBarrels(castleEventEntity.CurrentStage));
            root.Tutorial.BlockInput(false);
        });
    }

    private IEnumerable<Wait> ShowBarrels(StageCastleJson stage)
    {
        // These contents only dress the barrels: a tap calls OpenBarrelState again with the
        // outcome that SelectReward draws. The null stands for the frog, and Zip drops contents
        // beyond the third barrel.
        List<RewardEntity?> contents =
            [.. stage.Barrels().Select(barrel => player.GetDarkEntityById<RewardEntity>(barrel.RewardId)), null];
        contents.Shuffle();
        root.Audio.PlaySound(ClipType.CastleEventShowBarrel, index: BarrelChannel);
        foreach (var (barrel, content) in barrels.Zip(contents))
        {
            barrel.OpenBarrelState(content);
            // The pause staggers the barrels, so they drop in one after another.
            yield return Wait.Seconds(0.07f);
            barrel.SetTypeBarrel(stage.TypeBarrel);
            barrel.Node.SetActive(true);
        }
    }

    private RewardEntity? TapOnBarrel()
    {
        // Blocks input before the draw, so that a second barrel cannot be opened at the same stop;
        // the next arrival lifts the block.
        root.Tutorial.BlockInput(true);
        var reward = castleEventEntity.SelectReward();
        var clip = reward is null ? ClipType.CastleEventTapOnFrog : ClipType.CastleEventOpenBarrel;
        root.Audio.PlaySound(clip, index: BarrelChannel);
        return reward;
    }

    private void OpenBarrel(Vector2 position)
    {
        castleEventEntity.OpenBarrel(position);
        After(0.6f, ContinueStep);
    }

    private void ShowHideEffect()
    {
        // Each barrel reports its landing, but only the third gives the sound and the sparks, so
        // they come once per stop.
        if (++countToHide != barrels.Length)
            return;

        root.Audio.PlaySound(ClipType.TutorialMerge, index: StopChannel);
        effectHide.Play();
    }

    private void AddResource()
    {
        // First, so that a missing counter cannot void a watched advertisement.
        castleEventEntity.AddCrowns();
        // The coins fly only for show, as the crowns are already added.
        if (Stage.Find(castleEventEntity.NameFlyIcon) is { } counter)
            flyBonus.FlyCurrency(counter, "castle_crown_event", ClipType.OneCrownCoin, coinsPerSound: 2);
        else
            castleEventEntity.ErrorFlyIcon();
    }
}
