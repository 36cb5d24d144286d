using Kelm.Engine.Animation;
using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Merge.Tokens;

/// <summary>Binds the adept board to the selected island's model, and is the rule by which its tokens merge.</summary>
public sealed partial class MergeAdeptContainer : Component, IConditionMerge
{
    private const string StartFly = "StartFly";

    // The camera has arrived at the island by then.
    private const float SelectSeconds = 0.4f;

    private KelmPlayer kelmPlayer = null!;
    private Building? selectBuilding;

    [Inject]
    public void Construct(KelmPlayer kelmPlayer) => this.kelmPlayer = kelmPlayer;

    public MergeState IsCanMerge(MergeEntity mergeEntity1, MergeEntity? mergeEntity2) =>
        MergeRules.ForTokens(mergeEntity1, mergeEntity2);

    public void UpdateData()
    {
        // A token comes or goes by a purchase, a drop or a merge on the island, and each of those redraws its cells.
    }

    /// <summary>Throws a box from the main icon into a cell.</summary>
    public IEnumerable<Wait> FlyBox(int positionContainer)
    {
        var flight = Node.Spawn(FlyAdeptIcon());
        flight.Node.WorldPosition = mainIcon.Node.WorldCenter;
        flight.onComplete.Add(() => ShowBought(positionContainer));
        flight.Node.Get<ClipMachine>()!.Fire(StartFly);
        mainIcon.Enabled = false;
        mainLevel.SetActive(false);
        yield return Wait.Seconds(0.2f);

        flight.FlyTo(Field.Cells[positionContainer].Node.WorldPosition);
        yield return Wait.Seconds(0.15f);

        mainLevel.SetActive(true);
        (mainIcon.Enabled, mainIcon.Alpha) = (true, 0);
        mainIcon.FadeTo(1, 0.1f);
    }

    // A tween, since it must come even if another screen hides this one meanwhile.
    protected override void OnStart() => Tween.Call(this, SelectSeconds, CompleteSelect);

    protected override void OnDestroy() => selectBuilding?.AdeptMergeWorker.RemoveConditions(this);

    private void CompleteSelect()
    {
        selectBuilding = kelmPlayer.SelectBuilding;
        var board = selectBuilding.AdeptMergeWorker;
        board.AddConditions(this);
        Listen(Field.onRemoveModel, token => board.RemoveCell(token.PositionInContainer));
        Listen(board.onInjectModel, ShowPlacement);
        Listen(board.onBuySlot, BuySlot);
        foreach (var token in board.ModelsMerge)
            Field.InjectModel(token, token.PositionInContainer, true, true);

        Field.AddedModels(selectBuilding);
        Field.UpdateAllContainers();
        Field.JoinIsland();
    }

    private void BuySlot(bool isFree, int positionContainer) => ShowBought(positionContainer);

    private void ShowPlacement(PiecePlacement placement)
    {
        Field.InjectModel(placement);

        // A token taken off the board by a merge on the island leaves its cell empty at once.
        if (placement.Piece is null && placement.Position < Field.Cells.Length)
            Field.Cells[placement.Position].UpdateData();
    }

    private void ShowBought(int position)
    {
        var cell = Field.Cells[position];
        Field.UpdateCellState(position, true);
        cell.GetCellInner<CellInnerAdept>()!.UpdateView();
        cell.CompleteToEmptyState();
        cell.UpdateData();
    }
}
