using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Records;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Merge.Model;

/// <summary>A piece on a merge board: a cave or an adept token.</summary>
public abstract class MergeEntity : DarkEntity
{
    public const string PositionInContainerKey = "pos_in_cont";

    public readonly Signal onIncreaseValue = new();
    public readonly Signal onUpdateView = new();

    private IConditionMerge? conditionMerge;
    private Building? useBuilding;

    protected MergeEntity()
    {
    }

    protected MergeEntity(IDarkEntityData data)
        : base(data)
    {
    }

    public LocationObjectId LocationObject { get; private set; }

    public int PositionInContainer { get; private set; }

    public int IDCell { get; private set; }

    /// <summary>The level as the player sees it, from 1.</summary>
    public int Value => LevelUpgrade + 1;

    public int MaxValue { get; private set; }

    public bool IsLockMoveToEmpty { get; set; }

    /// <summary>The piece is a box that has yet to be opened.</summary>
    public virtual bool IsClosed => false;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IModelMergeData piece)
            return;

        LocationObject = piece.LocationObject;
        MaxValue = piece.MaxValue;
        IDCell = piece.IdCell;
    }

    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        if (copyEntity is not MergeEntity copy)
            return;

        copy.LocationObject = LocationObject;
        copy.MaxValue = MaxValue;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(PositionInContainerKey, PositionInContainer);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        PositionInContainer = saveGroup.GetItem(PositionInContainerKey).GetInt();
    }

    public override bool ConditionCanUpgrade() => !IsMax();

    public bool IsMax() => Value >= MaxValue;

    public void SetCondition(IConditionMerge? condition) => conditionMerge = condition;

    public void UpdatePositionInContainer(int pos) => PositionInContainer = pos;

    public Building UseBuilding() => useBuilding ??= Player.FindBuilding(LocationObject)!;

    public void NotifyUpdateView() => onUpdateView.Raise();

    public virtual void IncreaseValue()
    {
        UpgradeLevel();
        onIncreaseValue.Raise();
    }

    /// <summary>
    /// Drops this piece on another, or on an empty cell. Without a building it only asks the rule. After a merge the caller
    /// raises the target and removes this piece; after a swap or a move it sets the positions.
    /// </summary>
    public MergeState TryMerge(MergeEntity? anotherMerge, Building? modelBuilding = null)
    {
        var state = conditionMerge?.IsCanMerge(this, anotherMerge) ?? MergeState.none;
        if (modelBuilding is null)
            return state;

        switch (state)
        {
            case MergeState.Merge when anotherMerge is not null:
                OnMerge(anotherMerge, false);
                anotherMerge.OnMerge(this, true);
                break;
            case MergeState.Change when anotherMerge is not null:
                OnChange(anotherMerge, false);
                anotherMerge.OnChange(this, true);
                break;
            case MergeState.Empty when OnEmpty():
                return MergeState.none;
        }

        return state;
    }

    /// <summary>Called on both pieces of a swap; <paramref name="isAnother"/> is false on the dragged one.</summary>
    protected abstract void OnChange(MergeEntity anotherMerge, bool isAnother);

    /// <summary>Called on both pieces of a merge; <paramref name="isAnother"/> is false on the dragged one.</summary>
    protected abstract void OnMerge(MergeEntity anotherMerge, bool isAnother);

    /// <summary>Called before a move into an empty cell; true refuses it.</summary>
    protected abstract bool OnEmpty();
}
