/*
 * Fills a scene's registry with what the boards draw: slot pictures for caves, token pictures for
 * adepts, and a cave icon and cell template for buildings. AddTo walks the three sets of
 * definitions and attaches each resource to the entry found or created for the definition's id.
 * Picture names are composed from an island's cave rig, a size and a fill.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Records;
using Kelm.Game.Merge.Caves;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Merge.Views;

/// <summary>The pictures and templates of both boards, for a scene's registry.</summary>
public static class BoardResources
{
    private const int AdeptLevels = 12;

    private static readonly string[] sizes = ["small", "medium", "large"];
    private static readonly string[] fills = ["empty", "part", "full"];

    public static void AddTo(EntityResources registry, MainGameData data)
    {
        foreach (var cave in data.Assets.CellData)
            EntryOf(cave).WithObject(ModelResourceType.SlotLevels, LevelsOf(cave.LocationObject));

        // Names run from level-1 to level-12, so list index 0 holds level-1. The one object is
        // shared by the tokens of every definition.
        var tokens = new AdeptMergeViewData { Icons = [.. Enumerable.Range(1, AdeptLevels).Select(n => $"adepts/level-{n}")] };
        foreach (var token in data.Assets.AdeptMerges)
            EntryOf(token).WithObject(ModelResourceType.AdeptMergeView, tokens);

        foreach (var building in data.Assets.Buildings)
        {
            var rig = CaveRig(building.LocationObjectId);
            // The template is a function, so each call makes a fresh inner view for one cell.
            EntryOf(building)
                .WithSprite(ModelResourceType.IconCave, $"{rig}#large-full")
                .WithTemplate(ModelResourceType.SlotInner, () => new CellInnerCave(rig));
        }

        ModelResource EntryOf(DefaultEntityData definition)
        {
            // An entry already registered under this id is extended, not doubled.
            var entry = registry.Resources.Find(resource => resource.EntityData.Id == definition.Id);
            if (entry is null)
                registry.Resources.Add(entry = new ModelResource(definition));
            return entry;
        }
    }

    public static string CaveRig(LocationObjectId island) => IslandArt.Of(island, "cave");

    private static CellDataLevels LevelsOf(LocationObjectId island)
    {
        var rig = CaveRig(island);
        // Sizes are the outer order and fills the inner: view 1, icon 2 is the medium, full
        // picture. Icons and Positions run in parallel, so a new fill lengthens both.
        return new() { LevelsViews = [.. sizes.Select(ViewOf)] };

        LevelView ViewOf(string size) => new()
        {
            Icons = [.. fills.Select(fill => $"{rig}#{size}-{fill}")],
            Positions = [.. fills.Select(_ => MovingPartCave.Rest)],
        };
    }
}
