using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;

namespace Kelm.Game.World.Maps;

/// <summary>Builds a map from its islands' definitions: a column in the sky, with the first island at the bottom.</summary>
public static class IslandMap
{
    /// <summary>
    /// The farthest view, which the map opens with: an island whole above the tab bar, the next one whole below the
    /// header, and the header itself over the sky before the island after that.
    /// </summary>
    public const float FarZoom = 21;

    public const float NearZoom = 12;

    /// <summary>
    /// From the middle of one island's grass to the next: its art and, in the far view, the header's height of open sky.
    /// </summary>
    public const float Spacing = 20.5f;

    /// <summary>Room for the last island's art and the header over the sky above it, when the camera is at the top.</summary>
    public const float RoomAbove = 13;

    private const float NearRise = 5;

    private const float Stagger = 1.5f;
    private const float Width = 30;
    private const float RoomBelow = 10.5f;

    /// <summary>The lowest part of an island that has to show above the tab bar: the bottom of its name.</summary>
    private const float NameBottom = -4.5f;

    /// <summary>The tab bar, with the rise of the chosen tab above it, in canvas pixels.</summary>
    private const float TabsHeight = TabBar.Height + 18;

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
        // The column lies about height 0, because depth sorting tells heights apart only so far from it.
        var top = (islands.Count - 1) * Spacing / 2;
        var bound = new Rect(new(-Width / 2, -top - RoomBelow), new(Width / 2, top + RoomAbove));
        var art = ArtReach(islands.Select(island => island.LocationObjectId));

        var root = new BuildRoot { ViewRise = size => RiseAt(size, art) }.Named("Islands");
        root.ReplaceCheckTutor(Occasions);
        for (var i = 0; i < islands.Count; i++)
            root.Add(new CastleView(islands[i]).At(i % 2 == 0 ? -Stagger : Stagger, (i * Spacing) - top));

        var location = new Location(type, root, bound)
        {
            DragOnlyYAxis = true,
            IsUseMovableObjects = true,
            IsDisableBottomOffset = true,
            IsCanZoom = true,
            MinZoom = NearZoom,
            MaxZoom = FarZoom,
            // A map without the player's island opens on its first, framed the same way.
            InitCameraPos = new(0, RiseAt(FarZoom, art) - top),
        };
        return location.Add(Sky.Build(bound, isAurora: type == LocationType.Archipelago2), IslandResources.Build(data));
    }

    /// <summary>The lowest and highest reach of these islands' art, in world units from the middle of the grass.</summary>
    public static (float Bottom, float Top) ArtReach(IEnumerable<LocationObjectId> islands)
    {
        var (bottom, top) = (0f, 0f);
        foreach (var id in islands)
        {
            foreach (var (piece, foot) in (ReadOnlySpan<(string, Vector2)>)[("ground", default), ("props", default), ("building", IslandPlan.Door)])
            {
                var bounds = Art.Get(IslandArt.Of(id, piece)).Bounds;
                bottom = Math.Min(bottom, foot.Y + (bounds.Min.Y / Camera.PixelsPerUnit));
                top = Math.Max(top, foot.Y + (bounds.Max.Y / Camera.PixelsPerUnit));
            }
        }

        return (bottom, top);
    }

    /// <summary>
    /// How far above an island a camera of this size stands to show it. In a view far enough out for the next island
    /// to show whole as well, halfway between that island clearing the header and the one after it staying above the
    /// screen, with the island's name clear of the tab bar; nearer in, a little above its middle.
    /// </summary>
    public static float RiseAt(float size, (float Bottom, float Top) art)
    {
        var unitsPerPixel = size * 2 / Camera.ScreenSize.Y;
        var nextClear = Spacing + art.Top - size + (TopBandFade.BandHeight * unitsPerPixel);
        var afterHidden = (2 * Spacing) + art.Bottom - size;
        var nameOverTabs = size - (TabsHeight * unitsPerPixel) + NameBottom;
        var highest = Math.Min(afterHidden, nameOverTabs);
        return nextClear <= highest ? (nextClear + highest) / 2 : NearRise;
    }
}
