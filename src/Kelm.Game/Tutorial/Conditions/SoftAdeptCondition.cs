namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Nobody works on the selected island although an opened token waits on its board.</summary>
public sealed class SoftAdeptCondition() : PlayerCondition(TutorialConditionType.SoftAdept)
{
    public override bool DoCondition(TutorialController controller) =>
        Player.IsShowSpeedButton
        && Player.SelectBuilding is { Adepts.Count: 0 } building
        && building.AdeptMergeWorker.ModelsMerge.Any(token => !token.IsMoveOnField && token.IsOpenBox);
}
