/*
 * Holds the mounds of the current level and carries each dig from the tap to the reward screens.
 * ShowLevel builds the field and gives each point its callbacks: one asks the entity to allow the
 * dig, the other opens the point and returns its find. When the dig's animation ends, FlyReward
 * takes the prize's copy off the stage and opens the medallion or find screens from its place. A
 * LastReward of null stands for the medallion.
 */
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Dig;

/// <summary>The field of the level being dug. It hands what a point uncovers over to the screens.</summary>
public sealed class ShovelContainer : Component
{
    private const int FieldChannel = 2;
    private const int FindChannel = 3;
    private const float MedallionPixelsPerUnit = 100;
    private const float FindPixelsPerUnit = 30;

    private ScreenRoot screenRoot = null!;
    private Node? levelObj;

    public ArtifactEventEntity ArtifactEvent { get; set; } = null!;

    [Inject]
    public void Construct(ScreenRoot screenRoot) => this.screenRoot = screenRoot;

    public void ShowLevel(int level, IReadOnlyList<int> openIds)
    {
        // Ends a reveal still running for the old field, whose points are about to be destroyed.
        StopAllRoutines();
        levelObj?.Destroy();
        levelObj = DigFields.Build(level);
        List<ShovelPoint> closed = [];
        foreach (var point in levelObj.GetAllInChildren<ShovelPoint>(includeInactive: true))
        {
            point.onOpenPoint = OpenPoint;
            point.checkCanOpenPoint = CheckDigShovel;
            point.onFlyReward.Add(FlyReward);
            point.onDigEffect.Add(DigEffect);
            // Points dug earlier start as holes; the others stay hidden until ShowingPoints
            // reveals them in turn.
            if (openIds.Contains(point.IDPoint))
                point.FirstStateEmpty();
            else
                closed.Add(point.Hidden());
        }

        this.Add(levelObj);
        if (closed.Count > 0)
            Run(ShowingPoints(closed));
    }

    /// <summary>Opens a medallion that was dug up just as the player left.</summary>
    public void OpenLeftMedallion()
    {
        // Init has only just asked for the event screen, so the opening waits until it has
        // started. No prize lies on the stage here, so this node's position and a zero size stand
        // in for one.
        if (ArtifactEvent.IsMedallionFound)
            After(Wait.Until(IsEventScreenOpen), () => OpenMedallion(new(Node.WorldPosition, Vector2.Zero, null, null)));
    }

    public bool CheckDigShovel() => ArtifactEvent.TryDig();

    public RewardEntity? OpenPoint(int idPoint)
    {
        ArtifactEvent.OpenPoint(idPoint);
        return ArtifactEvent.MakeReward();
    }

    public void DigEffect() => screenRoot.Audio.PlayOneShootSound(ClipType.ShovelDig, FindChannel);

    public void FlyReward()
    {
        // The point tags a copy of its prize before raising the signal, and that copy is what is
        // found here.
        if (Stage.FindTagged(EventBag.FlyTag) is not { } prize)
            return;

        var sprite = prize.GetInChildren<Sprite>()!;
        var isMedallion = ArtifactEvent.LastReward is null;
        // A medallion of 1.4 units gives 140 and a find of 4 units gives 120. The factor of 30 is
        // 100 times the 0.3 scale of the find's node, which the sprite's own size leaves out.
        var size = sprite.Size.GetValueOrDefault() * (isMedallion ? MedallionPixelsPerUnit : FindPixelsPerUnit);
        var start = new ScreenParamChestPreOpen(prize.WorldPosition, size, null, isMedallion ? null : sprite.Art?.Id);
        // The tag is cleared first, so the next search by tag cannot return this copy.
        prize.Tag = null;
        prize.Destroy();

        // For a player on the way out, the find is in the bag already, and the medallion waits for the next visit.
        if (!IsEventScreenOpen())
            return;
        if (isMedallion)
            OpenMedallion(start);
        else
            OpenFind(start);
    }

    private bool IsEventScreenOpen() => screenRoot.FindScreen(ScreenIdentificator.ArtifactEvent) is { HasStarted: true };

    private void OpenMedallion(ScreenParamChestPreOpen start)
    {
        screenRoot.Audio.PlaySound(ClipType.OpenMedallion, index: FindChannel);
        // Called before the screens are shown and not in their callback, so the level is added
        // even if the callback never runs.
        ArtifactEvent.AddLevel();
        ScreenHelper.ShowScreen(
            ScreenIdentificator.PreOpenAmulet,
            start,
            _ => ScreenHelper.ShowScreen(ScreenIdentificator.Amulet, ArtifactEvent.Player));
    }

    private void OpenFind(ScreenParamChestPreOpen start)
    {
        screenRoot.Audio.PlaySound(ClipType.OpenArtifactReward, index: FindChannel);
        ScreenHelper.ShowScreen(
            ScreenIdentificator.PreOpenArtifactReward,
            start,
            _ => ScreenHelper.ShowScreen(ScreenIdentificator.ArtifactReward, ArtifactEvent));
    }

    private IEnumerable<Wait> ShowingPoints(List<ShovelPoint> points)
    {
        screenRoot.Audio.PlaySound(ClipType.CreateArtifactPoints, index: FieldChannel);
        foreach (var point in points)
        {
            point.Node.SetActive(true);
            // Each gap is picked at random, so the mounds appear unevenly; eight gaps take roughly
            // 0.4 to 0.96 second.
            yield return Wait.Seconds(float.Lerp(0.05f, 0.12f, Stage.Random.NextSingle()));
        }
    }
}
