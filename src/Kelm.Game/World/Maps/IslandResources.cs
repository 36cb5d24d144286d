/*
 * Fills one registry with the pictures of each building, then passes it to the board, island
 * screen and worker resources, which add to that same object. Build is given no location type, so
 * a map's registry covers the buildings of the other maps too.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Events.Battle.Panels;
using Kelm.Game.Merge.Views;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Tutorial.Staging;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers;

namespace Kelm.Game.World.Maps;

/// <summary>The registry of pictures and templates that a map brings with it.</summary>
public static class IslandResources
{
    public static EntityResources Build(MainGameData data)
    {
        var registry = new EntityResources { SceneResources = { FallingAdept.Scene() } };
        foreach (var island in data.Assets.Buildings)
        {
            var (icon, full) = (IslandArt.Of(island.LocationObjectId, "icon"), IslandArt.Of(island.LocationObjectId, "full"));
            // The building one higher in IndexFullOrder: order 3 gets the icon of order 4. The
            // last one, or one before a gap in the order, finds no successor and falls back on its
            // own icon.
            var next = data.Assets.Buildings.Find(other => other.IndexFullOrder == island.IndexFullOrder + 1) ?? island;
            registry.Resources.Add(new ModelResource(island)
                .WithSprite(ModelResourceType.Icon, icon)
                .WithSprite(ModelResourceType.IconTab, icon)
                .WithSprite(ModelResourceType.NextIslandProgress, IslandArt.Of(next.LocationObjectId, "icon"))
                .WithSprite(ModelResourceType.FullIslandImage, full)
                .WithSprite(ModelResourceType.BigIslandPreview, full));
        }

        BoardResources.AddTo(registry, data);
        IslandScreenResources.AddTo(registry, data);
        WorkerResources.AddTo(registry, data);
        registry.SceneResources.Add(new(SceneResourceType.BattleEventProgress, () => new EnemyInfo()));
        return registry;
    }
}
