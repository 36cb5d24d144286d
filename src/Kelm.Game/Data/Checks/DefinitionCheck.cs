namespace Kelm.Game.Data.Checks;

/// <summary>
/// The check that runs at every load. A rule for one member is a <see cref="CheckedAttribute"/> on it; a rule across
/// members or records is a line in one of the classes listed here.
/// </summary>
public static class DefinitionCheck
{
    public static IReadOnlyList<ContentProblem> Run(DefinitionSet assets)
    {
        var context = new CheckContext(new MainGameData(assets));
        IdRules.Check(context);
        MemberRules.Check(context, assets.Records);
        TutorialRules.Check(context);

        if (context.Problems.Count == 0)
            CheckAcrossRecords(context);

        return context.Problems;
    }

    /// <summary>These rules follow links and work out formulas, so they need those to be sound.</summary>
    internal static void CheckAcrossRecords(CheckContext context)
    {
        IslandRules.Check(context);
        RewardRules.Check(context);
        EconomyRules.Check(context);
        EventRules.Check(context);
    }
}
