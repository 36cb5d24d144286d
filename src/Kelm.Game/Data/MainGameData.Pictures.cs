using System.Globalization;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data;

public sealed partial class MainGameData
{
    private const string ProfileIconsFolder = "ProfileIcons";

    private readonly Stack<EntityResources> lastObjEntityResources = [];
    private readonly List<string> spritesIcons = [];
    private EntityResources? entityResources;

    /// <summary>The pictures that every scene has, behind those of its own registry.</summary>
    public List<ModelResource> SharedResources { get; } = [];

    /// <summary>The name of the sound for a clip type, or null when it has none.</summary>
    public string? FindClipByType(ClipType type)
    {
        foreach (var clip in Assets.Clips)
        {
            if (clip.ClipType == type)
                return clip.Clip;
        }

        return null;
    }

    public string? GetSpriteForShopPack(string idPack) => Assets.ShopData.PacksPreview.Find(pack => pack.IDItem == idPack)?.View;

    public string GetRuneIcon(float factor) => Assets.RuneVisual?.GetIconByFactor((int)factor) ?? "icons/rune";

    public string GetChestIcon(int idChest) => GetResourceOfEntity<string>(idChest, ModelResourceType.Icon) ?? "icons/chest";

    public string GetBoosterIcon(int idBooster) => Assets.ProductionBoosters.First(booster => booster.Id == idBooster).Icon;

    public IconAsset? GetRewardIcon(int idReward, int index) => RewardPresent.FindIcon(idReward, index);

    /// <summary>The portraits on offer. One named like "icon_7_ad_3" is offered once the adepts have passed level 3.</summary>
    public List<string> GetProfileIcons(int maxAdeptLevel)
    {
        var folder = Path.Combine(Assets.Folder, "art", ProfileIconsFolder);
        if (spritesIcons.Count == 0 && Directory.Exists(folder))
        {
            var names = Directory.GetFiles(folder, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));
            spritesIcons.AddRange(names.Order(StringComparer.Ordinal).OrderBy(name => NumberIn(name, 1)));
        }

        return
        [
            .. from name in spritesIcons
               where !name.Contains("ad", StringComparison.Ordinal) || NumberIn(name, 3) < maxAdeptLevel
               select $"{ProfileIconsFolder}/{name}",
        ];

        static int NumberIn(string name, int part) => int.Parse(name.Split('_')[part], CultureInfo.InvariantCulture);
    }

    /// <summary>The registry of the scene on show; while that one is parked and no other is up, the parked one.</summary>
    public EntityResources? GetEntityResource()
    {
        if (entityResources is not { IsAlive: true })
            entityResources = Stage.Find<EntityResources>();
        return entityResources ?? lastObjEntityResources.FirstOrDefault(parked => parked.IsAlive);
    }

    public void FindSceneResource(SceneResourceType type, Action<Node?> onComplete) =>
        GetEntityResource()?.FindResourceScene(type, onComplete);

    public T? GetResourceOfEntity<T>(int idEntity, ModelResourceType type)
        where T : class =>
        GetEntityResource()?.GetResourceForId(idEntity)?.FindRes<T>(type)
        ?? SharedResources.Find(resource => resource.EntityData.Id == idEntity)?.FindRes<T>(type);

    public T? GetResourceOfEntity<TData, T>(ModelResourceType type)
        where TData : DefaultEntityData
        where T : class =>
        GetEntityResource()?.GetResourceByType<TData>()?.FindRes<T>(type);

    /// <summary>Parks the registry, so that the next look-up finds that of a scene loaded over it.</summary>
    public void ClearWithSave()
    {
        if (GetEntityResource() is { } registry)
        {
            lastObjEntityResources.Push(registry);
            registry.Node.SetActive(false);
        }

        entityResources = null;
    }

    public void RestoreLastSave()
    {
        if (!lastObjEntityResources.TryPop(out var registry) || !registry.IsAlive)
            return;

        registry.Node.SetActive(true);
        entityResources = registry;
    }

    public void ClearEntityResource()
    {
        entityResources = null;
        lastObjEntityResources.Clear();
    }
}
