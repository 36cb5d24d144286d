/*
 * Builds the reference's load out of engine nodes, so that the two frame times can be compared.
 * The constructor spawns a canvas with still backdrops, then the sprites, then the labels, and
 * OnUpdate moves the sprites and labels each frame by ReferenceDraw.PlaceOf. Sizes and places are
 * twice the reference's numbers.
 */
using Kelm.Engine;
using Kelm.Engine.Drawing;
using Kelm.Engine.Nodes;
using Kelm.Engine.Text;

namespace Kelm.Tools.Benchmarks;

/// <summary>What <see cref="ReferenceDraw"/> draws, made of nodes and of 60 different pictures.</summary>
internal sealed class SpriteScene : Component
{
    private const int Pictures = 60;
    private const string Backdrop = "sky/dusk";

    private readonly List<Node> movers = [];

    public SpriteScene(int sprites)
    {
        var art = ContentFolder.PathOf("art");
        // Sorting by id before taking 60 makes the choice independent of the order in which the
        // file system lists the folders. The [..^4] cuts off ".svg".
        var ids = new[] { "icons", "adepts", "kit" }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(art, folder), "*.svg"))
            .Select(file => Art.Get(Path.GetRelativePath(art, file)[..^4].Replace('\\', '/')))
            .Where(picture => picture.Slice == default)
            .Select(picture => picture.Id)
            .Order(StringComparer.Ordinal)
            .Take(Pictures)
            .ToArray();

        var canvas = Node.Spawn(Canvas.Screen()).Node;
        for (var i = 0; i < ReferenceDraw.Layers; i++)
            canvas.Add(new Picture(Backdrop) { Alpha = 0.7f }.Stretched());
        for (var i = 0; i < sprites; i++)
        {
            // Pictures repeat once the ids run out: with 60 of them, sprite 60 shows the first
            // again.
            var sprite = new Picture(ids[i % ids.Length]).Sized(2 * ReferenceDraw.SpriteSide).At(Anchor.BottomLeft);
            movers.Add(canvas.Spawn(sprite).Node);
        }

        var style = new TextStyle(36, Color.White);
        for (var i = 0; i < ReferenceDraw.Labels; i++)
            movers.Add(canvas.Spawn(new Label(style, "407.09k").Sized(200, 50).At(Anchor.BottomLeft)).Node);
    }

    protected override void OnUpdate()
    {
        // Labels follow the sprites in the list, so with 400 sprites the first label takes place
        // 400.
        for (var i = 0; i < movers.Count; i++)
        {
            var place = ReferenceDraw.PlaceOf(i, Stage.Frame);
            movers[i].At(2 * place.X, 2 * place.Y);
        }
    }
}
