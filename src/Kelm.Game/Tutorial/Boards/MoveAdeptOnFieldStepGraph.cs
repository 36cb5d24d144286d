/*
 * Has the player throw an opened token from the adept board onto the selected island. StepStart
 * checks that this is possible, stores the board, token, island and building, and starts the hand
 * of the base class, whose loop runs until IsOver. Success is the building reporting a new adept.
 * A soft step locks nothing and gives way once the player is busy.
 */
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Tokens;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Tutorial.Boards;

/// <summary>Asks for an open token to be thrown onto the island.</summary>
public sealed class MoveAdeptOnFieldStepGraph : TokenDragStep
{
    private static readonly Vector2 AboveIsland = new(0, 2);

    private CellFieldAdept tokenBoard = null!;
    private AdeptMergeModel useModel = null!;
    private LocationObject island = null!;
    private Building building = null!;
    private bool isComplete;

    /// <summary>A passing hint: it goes at the player's first drag, or when anything covers the island.</summary>
    public bool IsSoft { get; init; }

    /// <summary>
    /// A removed token or a destroyed board ends the step too, since the hand would have nowhere to
    /// start from.
    /// </summary>
    protected override bool IsOver => isComplete || useModel.IsRemoved || !tokenBoard.IsAlive || (IsSoft && IsPlayerBusy);

    /// <summary>
    /// The cell is looked up by the token's present position, so a new slide starts from wherever
    /// the token lies by then.
    /// </summary>
    protected override (Vector2 From, Vector2 To) Way =>
        (tokenBoard.Cells[useModel.PositionInContainer].Node.WorldPosition, island.Node.WorldPosition + AboveIsland);

    private bool IsPlayerBusy =>
        kelmPlayer.LastMergeResult.IsMove
        || screenRoot.TopShowScreen != ScreenIdentificator.IslandScreen
        || screenRoot.IsHideMerge;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        // All checks come before the first change of state, so a refused start leaves nothing to
        // undo.
        if ((IsSoft && IsPlayerBusy)
            || kelmPlayer.SelectBuilding.IsMaxAdeptCount
            || locationManager.SelectLocation?.SelectObject is not { } selected
            || Stage.Find<CellFieldAdept>() is not { } board
            || Array.Find(board.Cells, cell => cell.CurrentModel is { IsMoveOnField: false, IsOpenBox: true }) is not { } ready)
        {
            return false;
        }

        (tokenBoard, useModel, island) = (board, ready.CurrentModel!, selected);
        (building, isComplete) = (kelmPlayer.SelectBuilding, false);
        useModel.IsLockMoveToEmpty = !IsSoft;
        building.onAddAdepts.Add(AddADept);
        Demonstrate(controller, param);
        var view = data.GetResourceOfEntity<AdeptMergeViewData>(useModel.GetTrueId(), ModelResourceType.AdeptMergeView);
        // A level beyond the list of icons, or missing view data, leaves the arrow's icon as it
        // is.
        if (view?.Icons.ElementAtOrDefault(useModel.LevelUpgrade) is { } icon)
            Arrow.SetMergeIcon(icon);
        return true;
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        base.StepEnd(controller, param);
        building.onAddAdepts.Remove(AddADept);
        useModel.IsLockMoveToEmpty = false;
    }

    private void AddADept(Adept adept) => isComplete = true;
}
