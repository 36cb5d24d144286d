/*
 * Builds the sky as one node tree: screen canvases hold the backdrop and the moon, while stars,
 * isles and clouds are sprites whose shared layer is set by Backdrop and whose overlap follows the
 * order constants. Build seeds one Random and hands it first to Stars, then to Clouds. Both draw
 * from the same sequence, so one draw more or less in Stars also rearranges the clouds.
 */
using Kelm.Engine.Animation;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.World.Maps;

/// <summary>The evening sky behind a place: the moon, stars and distant isles far off, and clouds drifting by.</summary>
public static class Sky
{
    private const int StarsOrder = 1;
    private const int MoonOrder = 2;
    private const int IslesOrder = 3;
    private const int CloudsOrder = 4;

    private const int StarCount = 56;
    private const float StarTile = 14;
    private const float CloudSpacing = 3.6f;
    private const float CloudReach = 14;

    private static readonly (float X, float Y, float Scale)[] Isles =
    [
        (-3.6f, 7.2f, 0.7f), (4.9f, -1.6f, 0.6f), (-5.4f, -2.4f, 0.55f), (-6.9f, 3, 0.9f), (6.8f, 11, 0.8f), (7.2f, -7.5f, 0.7f),
        (-6.6f, 13, 0.6f), (-7, -10, 0.8f), (4.2f, 5.6f, 0.45f),
    ];

    /// <param name="span">The part of the world that clouds drift over.</param>
    public static Node Build(Rect span, bool isAurora = false)
    {
        // The same sky on every visit.
        var random = new Random(isAurora ? 2 : 1);
        var backdrop = Canvas.Screen(SortingLayer.Background).Named("Backdrop").Add(
            new Picture(isAurora ? "sky/polar" : "sky/dusk").Stretched(-16));
        if (isAurora)
            backdrop.Add(Aurora());
        // The glow is added before the moon and has the same position, so the two must be moved
        // together.
        var moon = Canvas.Screen(SortingLayer.Background, MoonOrder).Named("Moon").Add(
            new Picture("sky/moon-glow").Sized(520).At(250, 600),
            new Picture("sky/moon").Scaled(0.8f).At(250, 600));
        var far = new LocationBackParallax().Named("Far").Add(Stars(random)).AddEach(Isles.Select(Isle));
        return new Node("Sky").Add(backdrop, moon, far, new Node("Clouds").AddEach(Clouds(span, random)));
    }

    private static Picture Aurora()
    {
        var ribbon = new Picture("sky/aurora").Sized(1240, 620).At(0, 470);
        // Each track ends on the value it starts with, -50 and 1, so the loop repeats without a
        // jump.
        var wave = new Clip("Wave", 9).First().Looping().X(ribbon, "-50 50 -50").ScaleY(ribbon, "1 1.1 1");
        return ribbon.With(new ClipMachine(wave));
    }

    private static LocationBackCopy Stars(Random random)
    {
        var tile = new Node("Tile");
        for (var i = 0; i < StarCount; i++)
        {
            var star = Backdrop("sky/star", StarsOrder, Between(random, 0.45f, 1)).Scaled(Between(random, 0.3f, 0.8f));
            // Offsets run from -7 to 7, half of StarTile either way, which keeps star centres
            // inside the square that LocationBackCopy is given.
            tile.Add(star.At(Between(random, -0.5f, 0.5f) * StarTile, Between(random, -0.5f, 0.5f) * StarTile));
            // Stars 0, 6, 12 and so on up to 54 twinkle: 10 of the 56. Their clips take an extra
            // random draw, so another divisor would also shift the stars that follow.
            if (i % 6 != 0)
                continue;
            var twinkle = new Clip("Twinkle", Between(random, 2, 4)).First().Looping().Scale(star, "0.4 0.9 0.4");
            star.With(new ClipMachine(twinkle));
        }

        return new LocationBackCopy(tile, StarTile, StarTile).Named("Stars").Add(tile);
    }

    /// <summary>
    /// The index varies the isles: number 5 gets art 2 (5 % 2 + 1) and speed 3.5 (3 + 1 * 0.5).
    /// </summary>
    private static Sprite Isle((float X, float Y, float Scale) place, int index) =>
        Backdrop($"sky/far-isle-{(index % 2) + 1}", IslesOrder, 0.6f).At(place.X, place.Y).Scaled(place.Scale)
            .With(new IslandFly(speed: 3 + (index % 4 * 0.5f), maxOffset: 0.15f));

    private static IEnumerable<Sprite> Clouds(Rect span, Random random)
    {
        var index = 0;
        // Rows climb by 1.8, so a span from 0 to 10 gets 6 clouds, and one without height gets
        // none.
        for (var y = span.Min.Y; y < span.Max.Y; y += CloudSpacing / 2, index++)
        {
            // One draw drives opacity, size, depth and flight together, so that they agree: 0.5
            // gives alpha 0.41 and scale 1.075.
            var nearness = Between(random, 0, 1);
            yield return Backdrop($"sky/cloud-{(index % 3) + 1}", CloudsOrder, float.Lerp(0.22f, 0.6f, nearness))
                .At(Between(random, -CloudReach, CloudReach), y).Scaled(float.Lerp(0.8f, 1.35f, nearness)).AtDepth(-nearness)
                .With(new CloudFly(float.Lerp(0.08f, 0.25f, nearness), -CloudReach, CloudReach));
        }
    }

    private static Sprite Backdrop(string art, int order, float alpha) =>
        new(art) { SortingLayer = SortingLayer.Background, SortingOrder = order, Alpha = alpha };

    private static float Between(Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
