/*
 * Runs one drag at a time through shared fields. StartMove records the piece, MoveProcess finds
 * the cell under it, and EndMove treats the release as a click, an offer to something off the
 * board, or a Drop. Drop changes the models at once and sends the pieces flying; BackToPlace then
 * runs for each landing, brings the views up to date and clears the fields. Until that last step
 * the drag still counts as in play, which is why Settle can end it early.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Core.Player;
using Kelm.Game.Merge.Model;
using Kelm.Game.Screens.Reveals;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Merge.Views;

// A drag from pick-up to release. The models change at the drop; the views catch up when the pieces have landed.
public abstract partial class CellField<T>
{
    private const string RefuseSound = "board-refuse";

    private readonly SoundChannel refuseSound = new(SoundGroup.World);
    private MovingPartCell<T>? movePart;
    /// <summary>
    /// Kept apart from the part's cell because a move or swap gives that cell another model before
    /// the piece lands.
    /// </summary>
    private T? dragged;
    private MergeState mergeState;
    /// <summary>
    /// Counts landings in the current drag; a swap has two.
    /// </summary>
    private int countCallPlace;
    private bool isMoving;
    private bool isRefused;

    protected MovingPartCell<T>? MovePart => movePart;

    /// <summary>Ends whatever is in play at once: a drop is finished, and a held piece is put back.</summary>
    public void Settle()
    {
        // If this completes a drop, movePart is null afterwards; if it is still set, the piece is
        // in the hand.
        FinishDrop();
        if (movePart is null)
            return;

        ClearHighlights();
        movePart.MoveToBack(Vector2.Zero, isFast: true);
    }

    /// <summary>Offers the released piece to something off the board; true when that took it.</summary>
    protected virtual bool UpdateMovePart(MovingPartCell<T> movingPart) => false;

    protected virtual void CompleteMovingPart(MovingPartCell<T> movingPart)
    {
    }

    private void StartMove(MovingPartCell<T> part)
    {
        countCallPlace = 0;
        isMoving = false;
        part.IsLockMove = false;
        (movePart, dragged, highlightCell) = (part, part.CellContainer.CurrentModel, null);
        LockAll(true);
        SetHighlightsOnMove();
        Report(isMove: true);
    }

    private void MoveProcess(Vector2 offset)
    {
        if (movePart is null)
            return;

        isMoving = true;
        var held = movePart.HeldFigureAt(offset);
        // The held figure's centre is relative to its home cell, so the cell's position is added
        // to search in the field's coordinates.
        FindTarget(movePart.CellContainer.GetPositionCell() + held.Center, held.Size);
        SetHighlightsOnMove();
    }

    private void EndMove()
    {
        ClearHighlights();
        // With no part left, for instance after Settle ended the drag before the release, only the
        // locks remain to be undone.
        if (movePart is not { } part)
        {
            LockAll(false);
        }
        else if (!isMoving)
        {
            // A press without movement has nowhere to fly back from, so the return is completed
            // directly.
            part.CompleteMoveToBack();
        }
        else if (!UpdateMovePart(part))
        {
            part.IsLockMove = true;
            Drop(part, dragged!);
        }
    }

    private void Drop(MovingPartCell<T> part, T piece)
    {
        mergeState = highlightCell is null ? MergeState.none : piece.TryMerge(highlightCell.CurrentModel, ModelBuilding);
        if (mergeState == MergeState.none)
        {
            // Letting go over the home cell is a change of mind, not a refusal, and gets no
            // refusal sound.
            isRefused = !isOverHome;
            part.MoveToBack(Vector2.Zero, isFast: false);
            return;
        }

        var (home, target) = (part.CellContainer, highlightCell!);
        // From a cell at (-392, 74) to one at (-196, 74) the way is (196, 0); a displaced piece
        // flies (-196, 0).
        var way = target.GetPositionCell() - home.GetPositionCell();
        part.MoveToBack(way, isFast: false);
        if (mergeState == MergeState.Merge)
        {
            // The target's value rises now, but the home cell keeps the consumed piece until
            // CompleteMerge removes it on landing.
            target.CurrentModel!.IncreaseValue();
            part.Merge();
            return;
        }

        var other = target.CurrentModel;
        // Moving from 2 to 5 gives the piece 5, and a piece that was there gets 2. An empty target
        // has none to send back.
        other?.UpdatePositionInContainer(home.Position);
        piece.UpdatePositionInContainer(target.Position);
        var isSwap = other is not null;
        if (isSwap)
        {
            target.MovingPart!.DefaultSkin();
            target.MovingPart.MoveToBack(-way, isFast: false);
        }

        // In a swap the level pictures wait for Redraw, as both parts are still flying; in a move
        // to an empty cell the empty looks wait for CompleteToEmptyState.
        home.InjectModel(other, isUpdateLevelView: !isSwap, isChangeEmptyState: isSwap);
        target.InjectModel(piece, isUpdateLevelView: !isSwap, isChangeEmptyState: isSwap);
    }

    private void FinishDrop()
    {
        // Read before the first Land, because a landing that ends the drop clears mergeState and
        // highlightCell.
        var displaced = mergeState == MergeState.Change ? highlightCell?.MovingPart : null;
        movePart?.Land();
        displaced?.Land();
    }

    private void BackToPlace()
    {
        if (movePart is not { } part)
            return;

        countCallPlace++;
        // In a swap the count, not the part, tells the landings apart: the first redraws the
        // dragged part and returns with the state and locks kept, the second redraws the displaced
        // one and goes on to the clean-up.
        switch (mergeState)
        {
            case MergeState.Merge:
                CompleteMerge(part.CellContainer);
                break;
            case MergeState.Empty:
                Report();
                CompleteMovingPart(highlightCell!.MovingPart!);
                highlightCell.CompleteToEmptyState();
                break;
            case MergeState.Change when countCallPlace > 1:
                Redraw(highlightCell!.MovingPart!);
                break;
            default:
                Report();
                Redraw(part);
                if (mergeState == MergeState.Change)
                    return;
                if (isRefused)
                    Refuse(part);
                break;
        }

        LockAll(false);
        (movePart, dragged, highlightCell, mergeState, isMoving, isRefused) = (null, null, null, MergeState.none, false, false);
        UpdateAllContainers();
    }

    private void CompleteMerge(CellContainer<T> home)
    {
        // Listeners get the consumed piece while it still has its old position; the adept board
        // uses that to remove it from the model. Only then is the home cell emptied.
        onRemoveModel.Raise(dragged!);
        Report(isCompleteMerge: true);
        home.InjectModel(null, true, true);

        var board = GetMergeWorker();
        board.NotifyCompleteBackMerge();
        if (!board.IsMaxLevelMerge())
            return;

        var record = new NewGameMergeObjectScreen.ScreenParamMergeObject(GameMergeObjectType.Adept, board.GetMaxLevel());
        // Posted, because BackToPlace has yet to release the locks and clear the drag when this
        // method returns.
        Stage.Post(() => ScreenHelper.ShowUnasked(ScreenIdentificator.NewMergeObjectLevelView, record, isHideWorld: true));
    }

    private void Redraw(MovingPartCell<T> part)
    {
        CompleteMovingPart(part);
        // Looking up a token's picture needs a model, so an empty cell is left alone.
        if (part.CellContainer.CurrentModel is not null)
            part.UpdateLevelView(part.GetIndexIcon());
    }

    private void Refuse(MovingPartCell<T> part)
    {
        part.Refuse();
        refuseSound.PlayOver(Sound.Get(RefuseSound));
    }

    private void Report(bool isMove = false, bool isCompleteMerge = false) =>
        ModelBuilding.Player.MoveMergeElement(new(isMove, isCompleteMerge, KelmPlayer.MergeType.Slot));
}
