using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Records;
using Kelm.Game.Economy.Adepts;

namespace Kelm.Game.Merge.Model;

/// <summary>An adept token. Thrown onto the island it becomes a working adept, while the token stays on the board.</summary>
public sealed class AdeptMergeModel : MergeEntity
{
    public const string MoveOnFieldKey = "move_field";
    public const string MovingModelKey = "moving_model";
    public const string ResourceKey = "res_adepts";
    public const string BoxStateKey = "box_open";

    public readonly Signal onReturnFromField = new();

    private int prepareIdAdeptMove;

    public AdeptMergeModel()
    {
    }

    public AdeptMergeModel(IDarkEntityData data)
        : base(data)
    {
    }

    public bool IsMoveOnField { get; private set; }

    public Adept? MovingModel { get; private set; }

    /// <summary>Loads handed back by returning adepts, kept for the next one sent out.</summary>
    public BigInteger ResourceFromAdepts { get; private set; }

    public bool IsOpenBox { get; private set; }

    public bool IsLockMoveOnField { get; set; }

    public override bool IsClosed => !IsOpenBox;

    public override DarkEntity CreateCopyEntity() => new AdeptMergeModel();

    public void OpenBox() => IsOpenBox = true;

    public void MoveOnField() => IsMoveOnField = true;

    public void SetMovingModel(Adept? adept) => MovingModel = adept;

    /// <summary>The token has no adept at work any more, and can be thrown again.</summary>
    public void LeaveField()
    {
        MovingModel = null;
        IsMoveOnField = false;
    }

    public void AddResource(BigInteger add) => ResourceFromAdepts += add;

    public void ClearResources() => ResourceFromAdepts = 0;

    public void NotifyReturnAdeptFromField() => onReturnFromField.Raise();

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(MoveOnFieldKey, IsMoveOnField);
        saveGroup.Set(ResourceKey, ResourceFromAdepts);
        saveGroup.Set(BoxStateKey, IsOpenBox);
        saveGroup.Set(MovingModelKey, MovingModel?.GetId() ?? 0);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        IsMoveOnField = saveGroup.GetItem(MoveOnFieldKey).GetBool();
        ResourceFromAdepts = saveGroup.GetItem(ResourceKey).GetBigInteger();
        IsOpenBox = saveGroup.GetItem(BoxStateKey).GetBool();
        prepareIdAdeptMove = saveGroup.GetItem(MovingModelKey).GetInt();
    }

    /// <summary>Finds the saved adept again, once every entity is restored.</summary>
    public void RestoreAll()
    {
        MovingModel = Player.GetDarkEntityById<Adept>(prepareIdAdeptMove);
        if (MovingModel is null)
            LeaveField();
    }

    protected override void OnMerge(MergeEntity anotherMerge, bool isAnother)
    {
        var target = isAnother ? this : (AdeptMergeModel)anotherMerge;
        if (!isAnother)
        {
            target.AddResource(ResourceFromAdepts);
            ClearResources();
        }

        if (MovingModel is not { } worker)
            return;

        UseBuilding().AdeptMergeWorker.LastPositionToMerge = target.PositionInContainer;
        LeaveField();
        Player.RemoveUsedEntity(worker);
    }

    protected override void OnChange(MergeEntity anotherMerge, bool isAnother)
    {
        // A token takes its adept and its resources along to the other cell.
    }

    protected override bool OnEmpty() => false;
}
