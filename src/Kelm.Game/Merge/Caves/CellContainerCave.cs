using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.Merge.Caves;

/// <summary>A plot of the island on which a cave can stand.</summary>
public sealed class CellContainerCave : CellContainer<CellModel>
{
    public CellContainerCave(string rig)
        : base(new CellInnerCave(rig)) => Node.SizeDelta = MovingPartCave.Reach;

    /// <summary>A miner's way home from here.</summary>
    public ChibikPath PathBack { get; set; } = null!;

    /// <summary>The paths that lead on to other plots.</summary>
    public ChibikPath[] PathFrom { get; set; } = [];

    public bool IsClose => Inner is { IsClose: true };

    /// <summary>What the number of what it holds takes up in the world, while that is on show.</summary>
    public Rect? NumberArea => Inner?.ShownNumberArea;

    /// <summary>What its level takes up in the world, while that is on show.</summary>
    public Rect? LevelArea => Inner?.ShownLevelArea;

    private CellInnerCave? Inner => GetCellInner<CellInnerCave>();

    public override void SetBuilding(Building building)
    {
        base.SetBuilding(building);
        Listen(building.onCompleteUpgrade, CheckLock);
        CheckLock();
    }

    public override void CreateInner(Func<CellInner<CellModel>>? template)
    {
        base.CreateInner(template);
        CheckLock();
    }

    public override void CompleteToEmptyState()
    {
        (MovingPart as MovingPartCave)?.ForceNoShowUpAnim();
        SetEmptyState(false);
    }

    public void CheckLock() => Inner?.SetClose(BuildModel?.IsCloseSlot(Position) ?? false);

    public void UpdateTime(float delta, Adept? adept) => Inner?.UpdateTime(delta, adept);

    public void UpdateResourcesCount(bool isUp) => Inner?.UpdateResourcesCount(isUp);

    public LevelView? GetDefaultLevelView() => Inner?.GetDefaultLevelView();
}
