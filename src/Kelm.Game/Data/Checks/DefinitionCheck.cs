using Kelm.Game.Data.Loading;

namespace Kelm.Game.Data.Checks;

/// <summary>
/// The check that runs at every load. A rule for one member is a <see cref="CheckedAttribute"/> on it; a rule across
/// members or records is a line in one of the classes listed here.
/// </summary>
public static class DefinitionCheck
{
    public static IReadOnlyList<ContentProblem> Run(DefinitionSet assets, IReadOnlyList<StoredRecord> records)
    {
        var context = new CheckContext(assets, records);
        IdRules.Check(context);
        MemberRules.Check(context, records);
        TutorialRules.Check(context);

        // The rest follow links and work out formulas, so they need those to be sound.
        if (context.Problems.Count == 0)
        {
            IslandRules.Check(context);
            RewardRules.Check(context);
            EconomyRules.Check(context);
            EventRules.Check(context);
        }

        return context.Problems;
    }
}
