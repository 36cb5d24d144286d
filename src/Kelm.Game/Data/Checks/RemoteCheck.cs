using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Remote.Twins;

namespace Kelm.Game.Data.Checks;

/// <summary>
/// Holds remote values to the rules of the load check, and every number that they set to what it means. A record that
/// breaks a rule is served as it is stored.
/// </summary>
internal static class RemoteCheck
{
    // A remote number that its definition does not mark still never turns a gift or a price around.
    private static readonly MeansAttribute unmarkedNumbers = new(Meaning.Amount);

    /// <exception cref="InvalidDataException">A rule stays broken with the records that it names switched off.</exception>
    public static RemoteConfigRoot Run(MainGameData data, RemoteConfigRoot root)
    {
        var context = new CheckContext(data.RemoteConfig.Preview(root));
        CheckRunes(context, data, root);
        Enforce(context, CheckMembers);
        Enforce(context, DefinitionCheck.CheckAcrossRecords);
        return root;
    }

    // Runes come as one list, under ids of their own, and no switch applies to them.
    private static void CheckRunes(CheckContext context, MainGameData data, RemoteConfigRoot root)
    {
        MemberRules.Check(context, root.Runes.Select(rune => Standing(rune, typeof(RuneData))), unmarkedNumbers);
        var taken = data.Tutorials.Select(graph => graph.Id).ToHashSet();
        foreach (var rune in root.Runes)
        {
            var isFree = context.Find<DefaultEntityData>(rune.Id) is null or RuneData && taken.Add(rune.Id);
            context.Require(isFree && IdRules.IsAllowed(rune.Id), rune, $"the id {rune.Id} is taken or not allowed");
        }

        if (context.Problems.Count == 0)
            return;

        Report("the runes", context.Problems);
        root.Runes = RemoteConfigRoot.CreateFromDefault(data).Runes;
    }

    private static void CheckMembers(CheckContext context)
    {
        var data = context.Data;
        IDarkEntityData[] served =
        [
            .. data.Buildings, .. data.AdeptDatas, .. data.CellData, .. data.Cards, .. data.Packs, .. data.ProductionBoosters,
            data.ShopData, data.OfflineData, data.AdsData, data.FortuneData, data.BonusDrop, data.RewriteData,
            data.NotificationData, data.JumpEventData, data.CastleEventData, data.ArtifactEventData, data.BattleEventData,
            data.InventorTowerData,
        ];
        MemberRules.Check(
            context, served.Select(record => Standing(record, context.Find<object>(record.Id)?.GetType())), unmarkedNumbers);
    }

    private static void Enforce(CheckContext context, Action<CheckContext> rules)
    {
        do
        {
            context.Problems.Clear();
            rules(context);
            foreach (var problems in context.Problems.GroupBy(problem => problem.Offender))
            {
                if (problems.Key is not BaseJsonValue twin)
                    throw new InvalidDataException($"{problems.First()}");

                twin.IsDisableAccept = true;
                Report(twin is IDarkEntityData entity ? $"the record {entity.Id}" : twin.GetType().Name, problems);
            }
        }
        while (context.Problems.Count > 0);
    }

    private static StoredRecord Standing(IDarkEntityData twin, Type? storedType) =>
        new(LocalRemoteConfigService.FileName, twin.NameEntity, twin) { StandsFor = storedType };

    private static void Report(string subject, IEnumerable<ContentProblem> problems) =>
        Log.Error($"The remote values of {subject} are not used: {problems.First().Message}");
}
