using Kelm.Game.Tutorial.Conditions;

namespace Kelm.Game.Tutorial;

/// <summary>A place that a guiding arrow points at when its condition holds.</summary>
public interface IArrowPoint : IHasNode
{
    TutorialConditionType ConditionType { get; }

    void Activate();

    void DisableArrow();
}
