using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;

namespace Kelm.Game.World.Maps;

/// <summary>Builds a map from its islands' definitions: a column in the sky, with the first island at the bottom.</summary>
public static class IslandMap
{
    /// <summary>The column lies about height 0, because depth sorting tells heights apart only within 40 of it.</summary>
    private const float Spacing = 14;

    private const float Stagger = 1.5f;
    private const float Width = 30;
    private const float RoomBelow = 10.5f;
    private const float RoomAbove = 12;

    private static readonly TutorialConditionType[] Occasions =
    [
        TutorialConditionType.First, TutorialConditionType.CallAdept, TutorialConditionType.MergeAdepts,
        TutorialConditionType.MergeSlot, TutorialConditionType.FullCapacity, TutorialConditionType.UpgradeCastle,
        TutorialConditionType.Quest, TutorialConditionType.Shop, TutorialConditionType.Card, TutorialConditionType.SoftAdept,
    ];

    [LocationScene(LocationType.Archipelago1)]
    [LocationScene(LocationType.Archipelago2)]
    public static Location Build(LocationType type)
    {
        var data = Stage.Container.Resolve<MainGameData>();
        var islands = data.Assets.Buildings
            .Where(island => island.LocationType == type).OrderBy(island => island.OpenOrder).ToList();
        var top = (islands.Count - 1) * Spacing / 2;
        var bound = new Rect(new(-Width / 2, -top - RoomBelow), new(Width / 2, top + RoomAbove));

        var root = new BuildRoot().Named("Islands");
        root.ReplaceCheckTutor(Occasions);
        for (var i = 0; i < islands.Count; i++)
            root.Add(new CastleView(islands[i]).At(i % 2 == 0 ? -Stagger : Stagger, (i * Spacing) - top));

        var location = new Location(type, root, bound)
        {
            DragOnlyYAxis = true,
            IsUseMovableObjects = true,
            IsDisableBottomOffset = true,
            IsCanZoom = true,
            MinZoom = 12,
            MaxZoom = 18,
            InitCameraPos = new(0, -top),
        };
        return location.Add(Sky.Build(bound, isAurora: type == LocationType.Archipelago2), IslandResources.Build(data));
    }
}
