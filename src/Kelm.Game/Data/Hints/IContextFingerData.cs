using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Hints;

/// <summary>A finger that points at something the player can do.</summary>
public interface IContextFingerData : IDarkEntityData
{
    int CountShowing { get; }
    float Priority { get; }
    bool IsFastFirstShow { get; }
    string MainObjectName { get; }
    HelperType HelperType { get; }
    ContextFingerType TypeContext { get; }
    float RotateArrow { get; }
}
