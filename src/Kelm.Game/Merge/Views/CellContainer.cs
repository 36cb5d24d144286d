/*
 * Ties a piece's model to the view that draws it. InjectModel is the way a piece enters or leaves:
 * it moves the event subscriptions, passes the piece to the inner view and announces a loss. The
 * inner view can be removed and created again while the piece stays, so members that reach into it
 * cope with its absence. A rise in the piece's value is passed on through onMergeComplete.
 */
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Merge.Views;

/// <summary>One cell of a board. It keeps its piece even while it has no inner view to draw it.</summary>
public abstract class CellContainer<T> : Component
    where T : MergeEntity
{
    public readonly Signal<CellContainer<T>> onMergeComplete = new();

    /// <summary>The cell lost its piece; true when the board's empty looks should be worked out again.</summary>
    public readonly Signal<bool> onRemovedModel = new();

    /// <summary>
    /// The view is only spawned here; OnCreate binds it to this cell.
    /// </summary>
    protected CellContainer(CellInner<T> inner) => CellInner = Node.Spawn(inner);

    public CellInner<T>? CellInner { get; private set; }

    public T? CurrentModel { get; private set; }

    public int Position { get; set; }

    public Building? BuildModel { get; private set; }

    public MovingPartCell<T>? MovingPart => CellInner?.MovingPart;

    /// <summary>
    /// Without an inner view this is false, even when the cell holds no piece.
    /// </summary>
    public bool IsEmptyState => CellInner is { IsEmptyState: true };

    public TInner? GetCellInner<TInner>()
        where TInner : CellInner<T> => CellInner as TInner;

    public virtual Rect GetRectCell() => Node.Rect;

    public virtual Vector2 GetPositionCell() => Node.AnchoredPosition;

    public virtual void SetBuilding(Building building) => BuildModel = building;

    public void InjectModel(T? model, bool isUpdateLevelView, bool isChangeEmptyState)
    {
        // Unsubscribing first lets the same piece be injected again without MergeComplete running
        // twice per rise.
        if (CurrentModel is not null)
            ClearModelEvents(CurrentModel);

        CurrentModel = model;
        // The view has the new piece before its events are attached or its removal is announced,
        // so listeners find the cell up to date.
        CellInner?.InjectModel(model, isUpdateLevelView, isChangeEmptyState);
        if (model is null)
            onRemovedModel.Raise(isChangeEmptyState);
        else
            AddedModelEvents(model);
    }

    public virtual void CreateInner(Func<CellInner<T>>? template)
    {
        // No template means no change: the present view stays.
        if (template is null)
            return;

        RemoveInner();
        CellInner = Node.Spawn(template());
        CellInner.Init(this);
        // The new view knows nothing of the cell's piece, so after Init it is given the current
        // one, or null, with both updates on.
        CellInner.InjectModel(CurrentModel, true, true);
        CellInner.UpdateData();
    }

    public void RemoveInner()
    {
        CellInner?.Node.DestroyNow();
        CellInner = null;
    }

    /// <summary>A piece that was moved here from another cell has landed.</summary>
    public abstract void CompleteToEmptyState();

    public void HideUI() => SetEmptyState(true);

    public void SetEmptyState(bool isEmpty) => CellInner?.SetEmptyState(isEmpty);

    public void UpdateData() => CellInner?.UpdateData();

    protected override void OnCreate() => CellInner?.Init(this);

    protected override void OnDestroy()
    {
        // The piece belongs to the board's model and can outlive this cell, so it must not keep
        // calling it.
        if (CurrentModel is not null)
            ClearModelEvents(CurrentModel);
    }

    protected virtual void AddedModelEvents(T model) => model.onIncreaseValue.Add(MergeComplete);

    protected virtual void ClearModelEvents(T model) => model.onIncreaseValue.Remove(MergeComplete);

    protected virtual void MergeComplete() => onMergeComplete.Raise(this);
}
