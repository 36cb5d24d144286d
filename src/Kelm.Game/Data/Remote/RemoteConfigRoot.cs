/*
 * Builds one set of game definitions by copying stored records, property by property, into
 * writable twins, with remote values taking precedence on members marked UseConfig. Both
 * CreateFromDefault overloads end in InitObjects, which walks the asset collections and single
 * records and hands each asset with its twin to CopyPropertiesTo. That method gets a key postfix
 * from the group, looks the key up and has ReadObject convert the text to the member's type. A
 * null result, or null remote values, leaves the stored value in force. Runes are the exception:
 * given remote values, they are read whole from one JSON list.
 */
using System.Reflection;
using System.Text.Json;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Remote.Groups;
using Kelm.Game.Data.Remote.Twins;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;
using RemoteValues = System.Collections.Generic.IReadOnlyDictionary<string, Kelm.Game.Data.Remote.RemoteValue>;

namespace Kelm.Game.Data.Remote;

/// <summary>A twin of every overridable definition, filled from the stored record and then from the remote values.</summary>
public sealed partial class RemoteConfigRoot
{
    /// <summary>
    /// Handed to CreatePostfix for records that are not in a list; list positions start at 0, so -1
    /// cannot be mistaken for one.
    /// </summary>
    private const int NoIndex = -1;

    /// <summary>
    /// InitObjects assigns a new list here on each run, so a reference taken earlier keeps the old
    /// twins.
    /// </summary>
    public List<BuildingJsonData> Buildings { get; private set; } = [];

    public List<CardJsonData> Cards { get; private set; } = [];

    public List<PackJsonData> Packs { get; private set; } = [];

    public List<AdeptJsonData> Adepts { get; private set; } = [];

    public List<CellJsonData> CellData { get; private set; } = [];

    public List<RuneJsonData> Runes { get; internal set; } = [];

    public List<BaseProductionBoosterJsonData> ProductionBoosters { get; private set; } = [];

    /// <summary>
    /// Created once per root and refilled in place, so a held reference sees later runs of
    /// InitObjects, and a property whose copy fails keeps its previous value.
    /// </summary>
    public ShopJsonData ShopData { get; } = new();

    public OfflineJsonData OfflineJsonData { get; } = new();

    public RewriteRewardJsonData RewriteRewardJsonData { get; } = new();

    public NotificationJsonData NotificationData { get; } = new();

    public FortuneJsonData FortuneData { get; } = new();

    public AdsJsonData AdsData { get; } = new();

    public ServiceJsonData ServiceJsonData { get; } = new();

    public BonusDropJsonData BonusDropJsonData { get; } = new();

    public JumpEventJsonData JumpEventJsonData { get; } = new();

    public BeginCurrencyValueJson BeginCurrencyValueJson { get; } = new();

    public CastleEventJsonData CastleEventJsonData { get; } = new();

    public ArtifactEventJsonData ArtifactEventJsonData { get; } = new();

    public BattleEventJsonData BattleEventJsonData { get; } = new();

    public InventorEventJsonData InventorEventJsonData { get; } = new();

    /// <summary>Throws when the runes are missing, or when a number or a switch does not convert.</summary>
    public static RemoteConfigRoot CreateFromDefault(MainGameData data, RemoteValues remoteValues)
    {
        var root = new RemoteConfigRoot();
        root.InitObjects(data, remoteValues);
        return root;
    }

    /// <summary>Twins equal to the stored records. An earlier template keeps its conditions and their values.</summary>
    public static RemoteConfigRoot CreateFromDefault(MainGameData data, RemoteConfigRoot? template = null)
    {
        // A given template is refilled and returned itself, not copied, so the caller's instance
        // changes.
        var root = template ?? new();
        // Has to precede ClearParams, so that conditional values are taken while the parameters
        // still hold them.
        root.SaveConditions();
        root.ClearParams();
        root.InitObjects(data, null);
        return root;
    }

    /// <summary>
    /// T decides what is copied: its public properties are matched to the twin's by name.
    /// References are assigned as the getter returns them, so asset and twin can share a list.
    /// Remote text is converted outside the try block, so a number or switch that does not parse
    /// ends the whole fill instead of being logged.
    /// </summary>
    public static void CopyPropertiesTo<T>(
        T asset, T twin, RemoteValues? remoteValues, int indexArray, BaseGroupDescription group)
        where T : class
    {
        var postfix = group.CreatePostfix(indexArray);
        foreach (var property in GetPublicProperties(typeof(T)))
        {
            // The lookup uses the twin's runtime type because T can be an interface whose
            // properties have no setter; a name that the twin lacks or cannot write is skipped.
            if (twin.GetType().GetProperty(property.Name) is not { CanWrite: true } member)
                continue;

            object? remote = null;
            if (remoteValues is not null && member.IsDefined(typeof(UseConfigAttribute)))
            {
                var key = JoinKey(property.Name, postfix);
                // Case is ignored, so several keys can match; the last one enumerated decides,
                // even if it reads as null. Integers are parsed as long and then cut to int
                // without a check: 4294967297 arrives as 1.
                foreach (var entry in remoteValues.Where(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase)))
                    remote = ReadObject(member, entry.Value);
            }

            try
            {
                member.SetValue(twin, remote ?? property.GetValue(asset));
            }
            catch (Exception error) when (error is TargetInvocationException or ArgumentException)
            {
                // The twin keeps the value it had, and the loop goes on to the next property.
                Log.Error($"Cannot copy {typeof(T).Name}.{property.Name}", error);
            }
        }
    }

    /// <summary>
    /// GetProperties on an interface omits inherited members, so those of its base interfaces are
    /// added, with the type's own last. A name that is declared twice is copied twice, and the
    /// later copy stands.
    /// </summary>
    public static List<PropertyInfo> GetPublicProperties(Type type) => type.IsInterface
        ? [.. type.GetInterfaces().Append(type).SelectMany(part => part.GetProperties())]
        : [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)];

    /// <summary>The remote value as the member's type, or null when the stored value is to stay.</summary>
    public static object? ReadObject(PropertyInfo member, RemoteValue value) => member.PropertyType switch
    {
        var type when type == typeof(string) => value.Text,
        var type when type == typeof(float) => (float)value.ReadDouble(),
        var type when type == typeof(int) => unchecked((int)value.ReadLong()),
        var type when type == typeof(double) => value.ReadDouble(),
        var type when type == typeof(long) => value.ReadLong(),
        { IsEnum: true } type => Enum.ToObject(type, unchecked((int)value.ReadLong())),
        var type when Numeric.Is(type) => null,
        var type when type == typeof(BigInteger) => new BigInteger(value.ReadLong()),
        var type when type == typeof(bool) => value.ReadBool(),
        _ => ReadJson(member, value),
    };

    /// <summary>
    /// An interface such as IReadOnlyList, or a class derived from List, gives false.
    /// </summary>
    public static bool IsArrayType(Type type) =>
        type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));

    public void InitObjects(MainGameData data, RemoteValues? remoteValues)
    {
        var assets = data.Assets;
        Buildings = Twins<IBuildingData, BuildingJsonData>(assets.Buildings, new IslandsGroup());
        ProductionBoosters =
            Twins<IProductionBoosterData, BaseProductionBoosterJsonData>(assets.ProductionBoosters, new ProductionGroup());
        Cards = Twins<ICardData, CardJsonData>(assets.Cards, new CardsGroup());
        Packs = Twins<IPackData, PackJsonData>(assets.Packs, new PackGroup());
        Adepts = Twins<IAdeptData, AdeptJsonData>(assets.AdeptDatas, new AdeptsGroup());
        CellData = Twins<ICellData, CellJsonData>(assets.CellData, new CellsGroup());
        // Remote runes replace the stored list as a whole, so their number may differ from that of
        // the assets; the other lists keep one twin per stored record.
        Runes = remoteValues is null ? Twins<IRuneData, RuneJsonData>(assets.Runes, new RunesGroup()) : ReadRunes(remoteValues);

        // Naming the interface limits the copy to its properties and leaves out whatever else the
        // asset or the twin declares.
        Fill<IServiceParam>(assets.ServiceData, ServiceJsonData, new ServiceGroup());
        Fill<IShopData>(assets.ShopData, ShopData, new ShopGroup());
        Fill<IOfflineData>(assets.OfflineData, OfflineJsonData, new OfflineGroup());
        Fill<IRewardRewriterData>(assets.RewriteData, RewriteRewardJsonData, new RewriteRewardGroup());
        Fill<INotificationData>(assets.NotificationData, NotificationData, new NotificationGroup());
        Fill<IFortuneData>(assets.FortuneData, FortuneData, new FortuneGroup());
        Fill<IAdsEntityData>(assets.AdsData, AdsData, new AdsGroup());
        Fill<IBonusDrop>(assets.BonusDropData, BonusDropJsonData, new BonusDropGroup());
        Fill<IJumpEntityData>(assets.JumpEventData, JumpEventJsonData, new JumpEventGroup());
        Fill<ICastleEventData>(assets.CastleEventData, CastleEventJsonData, new CastleEventGroup());
        Fill<IArtifactEventData>(assets.ArtifactEventData, ArtifactEventJsonData, new ArtifactEventGroup());
        Fill<IBattleEventData>(assets.BattleEventData, BattleEventJsonData, new BattleEventGroup());
        Fill<IInventorTowerData>(assets.InventorTowerEventData, InventorEventJsonData, new InventorEventGroup());
        Fill<IBeginValues>(assets.BeginCurrencyValue, BeginCurrencyValueJson, new BeginValuesGroup());

        void Fill<T>(T asset, T twin, BaseGroupDescription group)
            where T : class =>
            CopyPropertiesTo(asset, twin, remoteValues, NoIndex, group);

        List<TTwin> Twins<T, TTwin>(IEnumerable<T> records, BaseGroupDescription group)
            where T : class
            where TTwin : T, new()
        {
            var twins = new List<TTwin>();
            foreach (var record in records)
            {
                // Added before the copy, so that twins[^1] is the new twin and Count - 1 its
                // index: 0 for the first record, 2 for the third.
                twins.Add(new());
                CopyPropertiesTo<T>(record, twins[^1], remoteValues, twins.Count - 1, group);
            }

            return twins;
        }
    }

    /// <summary>
    /// Price with the postfix 3 gives Price_3, and with null just Price; an empty postfix would
    /// still add the underscore.
    /// </summary>
    private static string JoinKey(string name, string? postfix) => postfix is null ? name : $"{name}_{postfix}";

    /// <summary>
    /// A missing key throws from the indexer and a read error is not caught here, so neither falls
    /// back to the stored runes.
    /// </summary>
    private static List<RuneJsonData> ReadRunes(RemoteValues remoteValues) =>
        (List<RuneJsonData>)RecordReader.Remote.Read(remoteValues[new RunesGroup().ListKey].Text, typeof(List<RuneJsonData>));

    /// <summary>
    /// Unusable JSON becomes null, which makes CopyPropertiesTo keep the stored value; other
    /// exceptions reach the caller.
    /// </summary>
    private static object? ReadJson(PropertyInfo member, RemoteValue value)
    {
        try
        {
            return RecordReader.Remote.Read(value.Text, member.PropertyType);
        }
        catch (JsonException error)
        {
            Log.Error($"The remote value of {member.Name} is not usable: {error.Message}");
            return null;
        }
    }
}
