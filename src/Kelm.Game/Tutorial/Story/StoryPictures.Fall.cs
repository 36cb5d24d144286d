/*
 * Builds the fall as one page whose motion is a single clip of SlideAnimate.FallSeconds, so all
 * the tracks share one clock and have to be retimed together. The clouds stream upwards from 1.2,
 * the island follows from 1.5, and the cover closes over the page from 3.35.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Tutorial.Story;

public static partial class StoryPictures
{
    /// <summary>The king hangs for a moment, then drops to the first island, whose ruin rises to meet him.</summary>
    public static Node Fall(Rig king)
    {
        var stars = new Picture("story/stars").At(0, 410);
        var farClouds = CloudColumn(count: 12, spacing: 420, scale: 0.9f, alpha: 0.55f);
        var nearClouds = CloudColumn(count: 7, spacing: 1050, scale: 1.7f, alpha: 0.9f);
        var island = Island(LocationObjectId.Chapel, Color.White, isRuined: true).At(0, -420);
        // Island names its building "House"; this lookup depends on that name.
        var chapel = island.FindChild("House")!.Get<Rig>()!;
        var light = Kit.Rays(Theme.Gold, 1300).At(0, 300);
        // As a child of the island, the light moves and scales with it, and at the back it shines
        // from behind the ground.
        light.Node.SetParent(island);
        light.Node.SendToBack();
        var cover = Cover();
        var page = Page("Fall", "sky/dusk").Add(
            stars, farClouds, island, king.Scaled(1.2f).At(0, 0), nearClouds.At(0, -1900), cover);

        // The chapel's value falls from 1 to 0 and sets its track to that share of the length. The
        // collapse therefore runs backwards, and at 0.5 the ruin is half rebuilt.
        return page.With(new ClipMachine(new Clip("Fall", SlideAnimate.FallSeconds).First()
            .Y(stars, "0 1.2:0 InQuad 500")
            .Y(farClouds, "0 1.2:0 InQuad 1.7:400 Linear 3400")
            .Y(nearClouds, "0 1.2:0 InQuad 1.6:1100 Linear 2.7:9600 9600")
            .Y(island, "-1200 1.5:-1200 OutCubic 2.6:0 160")
            .Scale(island, "0.5 1.5:0.5 3:0.95 1")
            .Set(chapel, "1 2.6:1 3.25:0 0", static (house, ruin) => house.Track().Time = ruin * house.Track().Seconds)
            .Alpha(light, "0 2.6:0 3:1 1")
            .X(king, "OutCubic -320 0.8:0 0")
            .Y(king, "OutCubic -220 0.8:60 InOutSine 1.3:60 1.9:280 2.2:240 InQuad 3:-440 OutQuad 3.15:-360 InQuad 3.3:-400 -350")
            .Scale(king, "1.2 2.1:1.2 3:0.5 0.5")
            .Alpha(cover, "0 3.35:0 3.65:1 1")));
    }

    /// <summary>
    /// Clouds alternate left and right while their distance from the middle cycles through 280, 350
    /// and 420, so the first four stand at x -280, 350, -420 and 280.
    /// </summary>
    private static Node CloudColumn(int count, float spacing, float scale, float alpha) =>
        Kit.Box("Clouds").AddEach(Enumerable.Range(0, count).Select(i => new Picture($"sky/cloud-{(i % 3) + 1}") { Alpha = alpha }
            .Scaled(scale).At((i % 2 == 0 ? -1 : 1) * (280 + (i % 3 * 70)), 700 - (i * spacing))));
}
