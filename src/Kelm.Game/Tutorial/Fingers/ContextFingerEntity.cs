/*
 * Keeps what one finger hint needs: its target, angle, priority and the shows it has left.
 * InjectData fills it from the definition, while a save carries only the count. ContextFingerHints
 * asks IsCanShow and CanFastShow beforehand and calls Show once the arrow is made.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Hints;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Tutorial.Fingers;

/// <summary>One kind of finger hint, with the number of times that it may still be shown.</summary>
public sealed class ContextFingerEntity(IDarkEntityData definition) : DarkEntity(definition)
{
    public const string CountShowingKey = "count_show";

    private int countShowing;
    private bool isFastFirstShow;
    /// <summary>
    /// Not written to the save, so a fast first show is possible again after a restart.
    /// </summary>
    private bool isShowAlready;

    /// <summary>The node that the finger points at.</summary>
    public string MainObjectName { get; private set; } = "";

    public HelperType HelperType { get; private set; }

    public ContextFingerType ContextFingerType { get; private set; }

    public float RotateArrow { get; private set; }

    public float Priority { get; private set; }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Data of another kind leaves the count at 0, with which IsCanShow is false.
        if (data is not IContextFingerData finger)
            return;

        countShowing = finger.CountShowing;
        isFastFirstShow = finger.IsFastFirstShow;
        MainObjectName = finger.MainObjectName;
        HelperType = finger.HelperType;
        ContextFingerType = finger.TypeContext;
        RotateArrow = finger.RotateArrow;
        Priority = finger.Priority;
    }

    public void Show()
    {
        isShowAlready = true;
        // A count of 2 allows two shows: it falls to 1, then to 0, where IsCanShow turns false.
        countShowing--;
    }

    public bool IsCanShow() => countShowing > 0;

    public bool CanFastShow() => isFastFirstShow && !isShowAlready;

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(CountShowingKey, countShowing);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        countShowing = saveGroup.GetItem(CountShowingKey).GetInt();
    }
}
