/*
 * Ties one cell's picture to the model lying in it. InjectModel takes in each change of content:
 * it moves the onIncreaseValue subscription from the old model to the new one, then leaves the
 * drawing to OnModelAdded or OnModelRemoved. Init has to come before UpdateData, because the
 * moving part looks up its model through the CellContainer set there.
 */
using Kelm.Engine.Particles;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Merge.Views;

/// <summary>Draws what lies in a cell, and carries the piece that can be dragged out of it.</summary>
public abstract class CellInner<T> : Component
    where T : MergeEntity
{
    public abstract MovingPartCell<T> MovingPart { get; }

    public T? CurrentModel { get; private set; }

    public bool IsEmptyState { get; private set; }

    protected Effect MergeEffect { get; } = Effects.MergeFlash();

    public virtual void Init(CellContainer<T> cell) => MovingPart.CellContainer = cell;

    public void InjectModel(T? model, bool isUpdateLevelView, bool isChangeEmptyState)
    {
        // Has to happen while CurrentModel still names the old piece; otherwise that piece, now
        // elsewhere or merged away, would go on playing the effect in this cell.
        if (CurrentModel is not null)
            ClearModelEvents(CurrentModel);

        CurrentModel = model;
        if (model is null)
        {
            OnModelRemoved();
        }
        else
        {
            if (isChangeEmptyState)
                SetEmptyState(false);
            model.onIncreaseValue.Add(MergeComplete);
            OnModelAdded(model, isUpdateLevelView, isChangeEmptyState);
        }

        // The light was worked out for the former content, so it goes out whether the new model is
        // a piece or null.
        if (MovingPart.IsHighlight)
            MovingPart.SetHighlight(false, false, false);
    }

    public virtual void UpdateData()
    {
        MovingPart.Node.SetActive(CurrentModel is not null);
        MovingPart.UpdateData();
    }

    public virtual void SetEmptyState(bool isEmptyState) => IsEmptyState = isEmptyState;

    protected override void OnDestroy()
    {
        if (CurrentModel is not null)
            ClearModelEvents(CurrentModel);
    }

    protected abstract void OnModelAdded(T model, bool isUpdateLevelView, bool isChangeEmptyState);

    protected virtual void OnModelRemoved()
    {
    }

    protected virtual void MergeComplete() => MergeEffect.Play();

    protected virtual void ClearModelEvents(T model) => model.onIncreaseValue.Remove(MergeComplete);
}
