using Kelm.Game.Data.Records;
using Kelm.Game.Tutorial.Conditions;

namespace Kelm.Game.Tutorial.Progress;

/// <summary>The definition of a tutorial's progress record.</summary>
public interface ITutorialData : IDarkEntityData
{
    string AnalyticId { get; }

    TutorialConditionType TypeCondition { get; }
}
