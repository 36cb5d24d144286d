/*
 * Builds the scenery node for the area given as span. A screen backdrop and a cloud bank come
 * first, then drifting clouds row by row from the bottom of the span to its top, then islets and
 * birds in steps from height 0. Sorting orders within the Background layer put the clouds (2)
 * behind the scenery (4) and the cloud bank (6) in front.
 */
using Kelm.Engine.Animation;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.Events.Jump;

/// <summary>The morning sky that the jump path climbs: a rainbow far off, clouds below, islets and birds beside it.</summary>
public static class JumpSky
{
    private const float CloudSpacing = 2.6f;
    private const float CloudReach = 8.5f;
    private const float IsletSpacing = 11;

    private static readonly string[] Islets = ["events/jump/islet-fall", "events/jump/islet-tree", "events/jump/islet-crystal"];

    public static Node Build(Rect span)
    {
        var sky = new Node("Sky").Add(
            Canvas.Screen(SortingLayer.Background).Named("Backdrop").Add(
                new Picture("events/jump/sky").Stretched(-16), new Picture("events/jump/rainbow").At(0, 260)),
            Backdrop("events/jump/cloud-bank", 6).At(0, -4.6f));

        // The same sky on every visit.
        var random = new Random(3);
        for (var i = 0; span.Min.Y + (i * CloudSpacing) < span.Max.Y; i++)
        {
            // One draw sets size, opacity and speed together, so larger clouds are also denser and
            // faster, which reads as depth. The draws share one seeded sequence: an extra one here
            // would change the clouds that follow.
            var nearness = random.NextSingle();
            var cloud = Backdrop($"sky/cloud-{(i % 3) + 1}", 2).Scaled(float.Lerp(0.7f, 1.2f, nearness));
            cloud.Alpha = float.Lerp(0.14f, 0.32f, nearness);
            sky.Add(cloud.At(float.Lerp(-CloudReach, CloudReach, random.NextSingle()), span.Min.Y + (i * CloudSpacing))
                .With(new CloudFly(float.Lerp(0.08f, 0.25f, nearness), -CloudReach, CloudReach)));
        }

        for (var i = 0; i * IsletSpacing < span.Max.Y; i++)
        {
            // Islets start on the right and change sides, with birds opposite: (3.9, 0.6) and (-4,
            // 5), then (-3.9, 11.6) and (4, 16).
            var side = i % 2 == 0 ? 1 : -1;
            sky.Add(
                Scenery(Islets[i % Islets.Length]).At(side * 3.9f, (i * IsletSpacing) + 0.6f),
                Scenery("events/jump/birds").At(side * -4, (i * IsletSpacing) + 5).Scaled(0.8f));
        }

        return sky;
    }

    private static Sprite Backdrop(string art, int order) =>
        new(art) { SortingLayer = SortingLayer.Background, SortingOrder = order };

    private static Rig Scenery(string source) => new(source, "idle") { SortingLayer = SortingLayer.Background, SortingOrder = 4 };
}
