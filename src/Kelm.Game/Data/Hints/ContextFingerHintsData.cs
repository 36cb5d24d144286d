/*
 * Stores one finger hint with setters for filling it, while readers get the getters of
 * IContextFingerData.
 */
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Hints;

/// <summary>The stored definition of a finger hint.</summary>
public sealed class ContextFingerHintsData : DefaultEntityData, IContextFingerData
{
    public int CountShowing { get; set; }

    public float Priority { get; set; }

    public bool IsFastFirstShow { get; set; }

    public HelperType HelperType { get; set; }

    public string MainObjectName { get; set; } = "";

    /// <summary>
    /// A definition that leaves this out gets -30, not 0.
    /// </summary>
    public float RotateArrow { get; set; } = -30;

    public ContextFingerType TypeContext { get; set; }
}
