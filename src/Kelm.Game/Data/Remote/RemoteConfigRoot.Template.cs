/*
 * Builds the template of remote parameters from the root's records. CreateGroups passes each
 * record or list to AddGroup, which makes one group for a record, one per element for a list, or a
 * single one for a list that travels as one value. CreateRemoteGroup fills a group by reflection
 * from the members marked with UseConfig. To rebuild a template without losing its conditional
 * values, call SaveConditions, then ClearParams, then CreateGroups.
 */
using System.Collections;
using System.Reflection;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Remote.Groups;
using Kelm.Game.Data.Remote.Templates;
using Kelm.Game.Data.Remote.Twins;

namespace Kelm.Game.Data.Remote;

// The template lists every remote parameter with its default. Only the export tool builds it.
public sealed partial class RemoteConfigRoot
{
    /// <summary>
    /// FindFormat takes the first entry that accepts a type, so the order matters if two accept the
    /// same one.
    /// </summary>
    private static readonly ConfigDescriptionFormat[] formats = [new LocaleDescriptionFormat(), new DescriptionFormat()];

    /// <summary>
    /// Holds only the groups whose whole list is one value, by group name.
    /// </summary>
    private readonly Dictionary<string, RootGroupEntityArray> groupEntityArrays = [];
    /// <summary>
    /// Outlives ClearParams, which is how conditional values get from the old parameters to the new
    /// ones.
    /// </summary>
    private List<SaveCondition> saveConditions = [];

    public RemoteTemplate Template { get; init; } = new();

    public static ConfigDescriptionFormat? FindFormat(FormatDescriptionType type) =>
        Array.Find(formats, format => format.ContainsTypeFormat(type));

    /// <summary>
    /// A second run needs ClearParams first, because the name "rune" would still be in
    /// groupEntityArrays and Add throws on a duplicate key.
    /// </summary>
    public void CreateGroups()
    {
        AddGroup(new ServiceGroup(), ServiceJsonData);
        AddGroup(new AdsGroup(), AdsData);
        AddGroup(new BonusDropGroup(), BonusDropJsonData);
        AddGroup(new IslandsGroup(), Buildings);
        AddGroup(new CardsGroup(), Cards);
        AddGroup(new PackGroup(), Packs);
        AddGroup(new AdeptsGroup(), Adepts);
        AddGroup(new CellsGroup(), CellData);
        AddGroup(new RunesGroup(), Runes);
        AddGroup(new ShopGroup(), ShopData);
        AddGroup(new OfflineGroup(), OfflineJsonData);
        AddGroup(new RewriteRewardGroup(), RewriteRewardJsonData);
        AddGroup(new NotificationGroup(), NotificationData);
        AddGroup(new FortuneGroup(), FortuneData);
        AddGroup(new ProductionGroup(), ProductionBoosters);
        AddGroup(new JumpEventGroup(), JumpEventJsonData);
        AddGroup(new CastleEventGroup(), CastleEventJsonData);
        AddGroup(new ArtifactEventGroup(), ArtifactEventJsonData);
        AddGroup(new BattleEventGroup(), BattleEventJsonData);
        AddGroup(new InventorEventGroup(), InventorEventJsonData);
        AddGroup(new BeginValuesGroup(), BeginCurrencyValueJson);
    }

    public void AddGroup(BaseGroupDescription group, object value)
    {
        var groups = Template.ParameterGroups ??= [];
        if (value is not IList list)
        {
            groups.Add(group.Name, CreateRemoteGroup(value, group.PrefixField, null));
        }
        else if (group.IsGroupArray)
        {
            // The wrapper, not the list, is passed on as the record, so its own marked members
            // become the group's parameters.
            var array = new RootGroupEntityArray();
            groupEntityArrays.Add(group.Name, array);
            foreach (var element in list)
                array.AddEntityGroup(element);

            var whole = CreateRemoteGroup(array, group.PrefixField, null);
            whole.Description = group.GroupDescription;
            groups.Add(group.Name, whole);
        }
        else
        {
            // This index equals the one that IterateByGroups puts into the keys: the second adept
            // is in group "adept_1" and its keys end in "af_1_ad".
            foreach (var (index, element) in IterateByGroups(list, group).Index())
                groups.Add(group.CreateNameGroup(index), element);
        }
    }

    /// <summary>
    /// The postfix comes from the record's place in the list, so reordering the list renames its
    /// keys. A record that is an IFormatConfigOther also supplies a value for its group's
    /// description.
    /// </summary>
    public IEnumerable<RemoteParamGroup> IterateByGroups(IList list, BaseGroupDescription group) =>
        list.Cast<object>().Select((record, index) =>
            CreateRemoteGroup(record, group.CreatePostfix(index), (record as IFormatConfigOther)?.GetOtherFormatValue()));

    /// <summary>
    /// Members without a UseConfig mark are left out of the template; the other value affects only
    /// the description.
    /// </summary>
    public RemoteParamGroup CreateRemoteGroup(object record, string? postfix, object? other)
    {
        var group = new RemoteParamGroup(Describe(record.GetType().GetCustomAttribute<UseConfigAttribute>(), other));
        foreach (var member in BaseFirst(record.GetType()))
        {
            if (member.GetCustomAttribute<UseConfigAttribute>() is not { } mark)
                continue;

            // Saved conditions are looked up by this full key, postfix included, so they follow a
            // record's position rather than its id.
            var name = JoinKey(DefinitionJson.NameOf(member), postfix);
            group.AddParam(name, member.GetValue(record)!, mark.GetFullDescription(), FindSavesConditions(name));
        }

        return group;
    }

    /// <summary>
    /// Gives null when nothing was saved under the name; the first entry wins if there are several.
    /// </summary>
    public Dictionary<string, ParamValue>? FindSavesConditions(string name) =>
        saveConditions.Find(saved => saved.NameParam == name)?.ConditionalValues;

    /// <summary>
    /// A template without conditions returns early and leaves the earlier saved list in place.
    /// </summary>
    public void SaveConditions()
    {
        if (Template.Conditions is null or [])
            return;

        // Starting from a new list keeps repeated calls from piling up entries. Top-level
        // parameters go in first, so they win over a group's parameter of the same name.
        saveConditions = [];
        SaveConditionsForParameters(Template.Parameters);
        foreach (var (_, group) in Template.ParameterGroups ?? [])
            SaveConditionsForParameters(group.Parameters);
    }

    public void SaveConditionsForParameters(Dictionary<string, RemoteParam>? parameters)
    {
        foreach (var (name, parameter) in parameters ?? [])
        {
            if (parameter.ConditionalValues is { Count: > 0 } values)
                saveConditions.Add(new(name, values));
        }
    }

    /// <summary>
    /// The template's Conditions and the saved values stay, so the next CreateGroups can attach
    /// them again.
    /// </summary>
    public void ClearParams()
    {
        Template.ParameterGroups = null;
        Template.Parameters = null;
        groupEntityArrays.Clear();
    }

    public RootGroupEntityArray? GetGroupEntity(string name) => groupEntityArrays.GetValueOrDefault(name);

    /// <summary>
    /// Without a mark or a description the result is null; without a matching format, or when that
    /// format gives null, the plain text is used.
    /// </summary>
    private static string? Describe(UseConfigAttribute? mark, object? other) =>
        mark?.GetFullDescription() is { } text ? FindFormat(mark.FormatDescriptionType)?.Format(text, other) ?? text : null;

    /// <summary>
    /// The recursion reaches the root type first, so inherited members come before a type's own.
    /// DeclaredOnly keeps them from being listed again at each level, and sorting by MetadataToken
    /// gives a stable order that GetProperties doesn't promise.
    /// </summary>
    private static IEnumerable<PropertyInfo> BaseFirst(Type? type) => type is null
        ? []
        : BaseFirst(type.BaseType).Concat(type
            .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(member => member.MetadataToken));
}
