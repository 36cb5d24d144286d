/*
 * Composes each slide from a few shared builders. A public scene method opens a Page, which
 * supplies the sky and the mask, and then adds its items from back to front, so the order of the
 * arguments is the depth. Nothing here is updated by hand: Bobbing, Drifting and Rain attach
 * looping clips that keep the items moving. Colours are handed down as tints, which lets the same
 * islands, ledge and cloud bank serve morning, storm, night and dawn.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Islands;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Tutorial.Story;

/// <summary>The living pictures of the intro story, each the size of the screen.</summary>
public static partial class StoryPictures
{
    /// <summary>
    /// The Light colours and Moonlight go on land, the Cloud colours on clouds and the cloud bank;
    /// land in plain daylight is given Color.White instead.
    /// </summary>
    private static readonly Color StormLight = Color.Hex(0x9a86cf);
    private static readonly Color StormCloud = Color.Hex(0x5b4796);
    private static readonly Color Moonlight = Color.Hex(0x666cb4);
    private static readonly Color NightCloud = Color.Hex(0x474a92);
    private static readonly Color DawnCloud = Color.Hex(0xffd9c9);

    /// <summary>The clouds that the story comes out of and ends in.</summary>
    public static Picture Cover() => new Picture("story/cloud-cover").Named("Cover").Stretched();

    /// <summary>
    /// The crown is a sibling of its island, not a child, so it bobs to its own beat: 22 high in 3
    /// seconds against the island's 10 in 5.
    /// </summary>
    public static Node GoldenAge() => Page("GoldenAge", "story/sky-morning").Add(
        Kit.Rays(Theme.Cream.WithAlpha(0.7f), 1700).At(0, 690),
        Cloud(1, -400, 720, 0.8f),
        Cloud(2, 420, 820, 0.7f),
        new Picture("story/beams").At(0, 200),
        Distant(LocationObjectId.Asia, -370, 430, 0.48f),
        Distant(LocationObjectId.Egypt, 375, 460, 0.48f),
        Distant(LocationObjectId.Altar, -400, 20, 0.42f),
        Distant(LocationObjectId.Viking, 405, 30, 0.42f),
        Bobbing(Island(LocationObjectId.CrownIsland, Color.White).Scaled(0.56f).At(0, 130), 10, 5),
        Bobbing(new Picture("story/crown").Sized(440).At(0, 720), 22, 3),
        Effects.Sparkle(700, 420).At(0, 660),
        Bank(Color.White),
        Ledge(-110, -460, Color.White),
        Adept("03", "jump", -420, -470),
        Adept("01", "jump", 160, -470, isFlipped: true),
        Adept("02", "idle", -290, -510),
        King("wave", -70, -520).Scaled(0.9f));

    /// <summary>
    /// The crown's island returns smaller and tilted, and bobs in 1.6 seconds instead of 5, which
    /// reads as shaking. Rain is added last so that it falls in front of everyone.
    /// </summary>
    public static Node Theft() => Page("Theft", "story/sky-storm").Add(
        Cloud(1, -380, 820, 1.5f).Tinted(StormCloud),
        Cloud(3, 400, 760, 1.6f).Tinted(StormCloud),
        Cloud(2, -420, 60, 1.2f).Tinted(StormCloud),
        Bobbing(Island(LocationObjectId.CrownIsland, StormLight).Scaled(0.36f).Turned(-9).At(330, -290), 10, 1.6f),
        new Rig("story/storm", loop: "idle").At(0, 560),
        Bank(StormCloud),
        Ledge(-250, -460, StormLight),
        Adept("02", "idle", -440, -490).Turned(8),
        King("gasp", -180, -520),
        Rain());

    /// <summary>
    /// Scaling the ledge by -1 mirrors it about its own place, so it still stands at x 110. The
    /// glow comes after the ledge and before the figures, and so lights them from behind.
    /// </summary>
    public static Node Darkness() => Page("Darkness", "story/sky-night").Add(
        new Picture("story/stars").At(0, 410),
        new Picture("sky/moon-glow").Sized(620).At(-290, 690),
        new Picture("sky/moon").At(-290, 690),
        Cloud(1, -190, 610, 0.8f).Tinted(NightCloud),
        Ruin(LocationObjectId.Egypt, 340, 690, 0.3f, -12),
        Ruin(LocationObjectId.Asia, -370, 250, 0.3f, 14),
        Ruin(LocationObjectId.Chapel, 170, 240, 0.6f, -6),
        Cloud(2, 400, -120, 1).Tinted(NightCloud),
        Bank(NightCloud),
        Ledge(110, -460, Moonlight).Scaled(-1, 1),
        Kit.Glow(Theme.Gold.WithAlpha(0.5f), 900).At(20, -330),
        Adept("01", "idle", -140, -490),
        Adept("02", "idle", -10, -530),
        new Rig("guide/keeper", loop: "calm").At(290, -520));

    /// <summary>
    /// The storm is the same rig as in Theft, shrunk to 0.42 to look far away. The king comes last,
    /// in front of the ledge he leaves.
    /// </summary>
    public static Node Leap() => Page("Leap", "story/sky-dawn").Add(
        new Picture("story/stars") { Alpha = 0.6f }.At(0, 410),
        Kit.Rays(Theme.Gold.WithAlpha(0.55f), 1100).At(330, 560),
        new Rig("story/storm", loop: "idle").Scaled(0.42f).At(270, 740),
        Cloud(3, -360, 520, 1).Tinted(DawnCloud.WithAlpha(0.6f)),
        Distant(LocationObjectId.Vulkan, 400, -270, 0.4f).Tinted(StormLight),
        Bank(DawnCloud),
        Ledge(-470, -330, Color.White),
        Adept("01", "jump", -460, -340),
        Adept("03", "idle", -290, -380),
        Effects.Sparkle(300, 240).At(-170, -140),
        King("leap", 10, -130).Scaled(1.2f));

    /// <summary>
    /// The negative margin makes the sky reach 16 past each edge. The mask trims that, and also the
    /// clouds and rain that stick out of the page.
    /// </summary>
    private static Node Page(string name, string sky) =>
        Kit.Box(name).Stretched().With(new RectMask()).Add(new Picture(sky).Stretched(-16));

    /// <summary>
    /// Anchored to the bottom edge, not the middle, so the bank stays there on a screen of another
    /// height.
    /// </summary>
    private static Picture Bank(Color light) =>
        Drifting(new Picture("story/cloud-bank").Tinted(light).Sized(1200, 700).At(Anchor.Bottom, y: -10), 40, 9);

    /// <summary>
    /// The shape picks both the image and the pace: shapes 1, 2 and 3 drift in 7, 8 and 9 seconds,
    /// so different clouds do not move in step.
    /// </summary>
    private static Picture Cloud(int shape, float x, float y, float scale) =>
        Drifting(new Picture($"sky/cloud-{shape}") { Alpha = 0.8f }.Scaled(scale).At(x, y), 36, 6 + shape);

    private static Sprite Ledge(float x, float y, Color light) => new Sprite("story/ledge").Tinted(light).At(x, y);

    private static Rig King(string clip, float x, float y) => new Rig("story/king", clip).At(x, y);

    private static Rig Adept(string skin, string clip, float x, float y, bool isFlipped = false) =>
        new Rig("adepts/front", clip, skin) { FlipX = isFlipped }.Scaled(1.15f).At(x, y);

    /// <summary>
    /// A single flat picture, where Island builds three parts. The place sets the pace, to keep
    /// neighbours out of step: Asia at (-370, 430) bobs in 3.62 seconds, Egypt at (375, 460) in
    /// 5.17.
    /// </summary>
    private static Picture Distant(LocationObjectId id, float x, float y, float scale) =>
        Bobbing(new Picture(IslandArt.Of(id, "full")).Scaled(scale).At(x, y), 14, 3.5f + (MathF.Abs(x + y) / 500));

    /// <summary>
    /// A ruin is the building's "destroy" clip set to its end and held there by zero speed, which
    /// is what lets Fall wind it back.
    /// </summary>
    private static Node Island(LocationObjectId id, Color light, bool isRuined = false)
    {
        var building = new Rig(IslandArt.Of(id, "building"), loop: "idle").Named("House").Tinted(light).At(0, 130);
        if (isRuined)
        {
            var collapse = building.Play("destroy");
            (collapse.Time, collapse.Speed) = (collapse.Seconds, 0);
        }

        return Kit.Box("Isle").Add(
            new Sprite(IslandArt.Of(id, "ground")).Tinted(light),
            new Rig(IslandArt.Of(id, "props"), loop: "idle").Tinted(light),
            building);
    }

    /// <summary>
    /// Bigger ruins bob more slowly: scale 0.3 takes 4.9 seconds, 0.6 takes 5.8.
    /// </summary>
    private static Node Ruin(LocationObjectId id, float x, float y, float scale, float tilt) =>
        Bobbing(Island(id, Moonlight, isRuined: true).Scaled(scale).Turned(tilt).At(x, y), 16, 4 + (scale * 3));

    private static Picture Rain()
    {
        // Tall enough to shift 350 either way and still cover the middle 2100.
        var rain = new Picture("story/rain") { Fit = ArtFit.Tile }.Sized(2100, 2800);
        // Each loop drops 700 in half a second, so the jump back stays unseen as long as 700 is a
        // whole number of tile heights.
        return rain.With(new ClipMachine(new Clip("Pour", 0.5f).First().Looping().Y(rain, "Linear 350 -350")));
    }

    /// <summary>
    /// The offset starts and ends at 0, so the loop has no jump. Returning T keeps the item's own
    /// type, and callers can go on chaining, as Leap does with Tinted.
    /// </summary>
    private static T Bobbing<T>(T item, float rise, float seconds)
        where T : IHasNode =>
        item.With(new ClipMachine(new Clip("Bob", seconds).First().Looping().Y(item, $"0 {rise:0} 0")));

    private static Picture Drifting(Picture item, float reach, float seconds) =>
        item.With(new ClipMachine(new Clip("Drift", seconds).First().Looping().X(item, $"0 {reach:0} 0")));
}
