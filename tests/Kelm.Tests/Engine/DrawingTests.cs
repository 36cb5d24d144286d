/*
 * Tests the renderer by its pixels: art is written as small SVG files into a temporary folder,
 * placed on the stage or the screen canvas, drawn into a small bitmap and read back as one letter
 * per point. Svg makes the art and returns its id, and Shot draws and samples. The test class is
 * created anew for each test, so the folder, bitmap, renderer and canvas are not shared. Other
 * tests look at draw order, masking, the disk cache, the atlas budget and the cost of a steady
 * frame.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Text;
using SkiaSharp;

namespace Kelm.Tests.Engine;

public sealed class DrawingTests : StageTest, IDisposable
{
    /// <summary>
    /// Red on the left and blue on the right, so a sample shows at once whether the art was moved,
    /// mirrored or cut.
    /// </summary>
    private const string Halves =
        """<rect width="100" height="200" fill="red"/><rect x="100" width="100" height="200" fill="blue"/>""";

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly string folder = Directory.CreateTempSubdirectory("kelm-art").FullName;
    private readonly SKBitmap frame = new(270, 480);
    private readonly Renderer renderer = new();
    private readonly Node screen;

    public DrawingTests() => screen = Stage.Root.Spawn(Canvas.Screen()).Node;

    void IDisposable.Dispose()
    {
        renderer.Dispose();
        frame.Dispose();
        Directory.Delete(folder, recursive: true);
        // The explicit implementation above cannot be called by its simple name, so this runs the
        // inherited Dispose and does not recurse.
        Dispose();
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_and_the_screen_canvas_follows_the_camera()
    {
        // The view box and the transform put the SVG origin at the bottom centre of the art. The
        // sprite therefore stands on its position, with nothing drawn just below it.
        Stage.Root.Spawn(new Sprite(Svg(Halves, "viewBox='-100 -200 200 200'", "translate(-100 -200)")).At(10, 0));
        screen.Spawn(new Picture(Color.White).Sized(100).At(Anchor.TopLeft));
        (Stage.Camera.Position, Stage.Camera.Size) = (new(10, 0), 4.8f);

        // The camera shows 9.6 units over 1920 canvas pixels, so the 2 unit sprite covers -200 to
        // 200 across and 0 to 400 upwards. The white picture keeps to its corner although the
        // camera has moved.
        Assert.Equal("RB..W", Shot((-190, 390), (190, 10), (0, -10), (0, 410), (-500, 900)));
    }

    /// <summary>
    /// The letters run clockwise from the top right quarter. Clockwise filling starts at the top,
    /// so 0.25 shows only that quarter. Without a fill mode the amount is ignored, as the first row
    /// shows with 0.1.
    /// </summary>
    [Theory]
    [InlineData(FillMode.None, 0.1f, false, "BBRR")]
    [InlineData(FillMode.None, 1, true, "RRBB")]
    [InlineData(FillMode.FromLeft, 0.5f, false, "..RR")]
    [InlineData(FillMode.FromTop, 0.5f, false, "B..R")]
    [InlineData(FillMode.Clockwise, 0.25f, false, "B...")]
    [InlineData(FillMode.Clockwise, 0.75f, false, "BBR.")]
    [InlineData(FillMode.Anticlockwise, 0.5f, false, "..RR")]
    [InlineData(FillMode.Clockwise, 0, false, "....")]
    public void A_picture_is_filled_and_flipped(FillMode fill, float amount, bool flip, string quartersClockwise)
    {
        screen.Spawn(new Picture(Svg(Halves)) { Fill = fill, FillAmount = amount, FlipX = flip });

        Assert.Equal(quartersClockwise, Shot((50, 50), (50, -50), (-50, -50), (-50, 50)));
    }

    /// <summary>
    /// The art is 200 wide and the rectangle 800. Slicing keeps the left 100 red and stretches the
    /// blue beside it, so -250 turns blue. Tiling repeats the art every 200, which puts -50 in the
    /// blue half of the second tile.
    /// </summary>
    [Theory]
    [InlineData("", ArtFit.Stretch, "RRRBB")]
    [InlineData("data-slice='100 0 40 0'", ArtFit.Stretch, "RBBBB")]
    [InlineData("", ArtFit.KeepAspect, "..RB.")]
    [InlineData("", ArtFit.Tile, "RBBRB")]
    public void A_picture_is_fitted_to_a_wide_rectangle(string slice, ArtFit fit, string expected)
    {
        screen.Spawn(new Picture(Svg(Halves, "viewBox='0 0 200 200' " + slice)) { Fit = fit }.Sized(800, 200));

        Assert.Equal(expected, Shot((-350, 0), (-250, 0), (-50, 0), (50, 0), (350, 0)));
    }

    [Fact]
    public void One_group_of_a_file_keeps_its_place_and_leaves_out_the_rest()
    {
        var file = Svg("""
            <rect id="bar" width="100" height="100"/><rect width="200" height="200" fill="red"/>
            <g transform="translate(100 0)"><g id="arm" display="none">
              <use href="#bar" fill="blue"/><g id="hand" data-pivot="0 0"><use href="#bar" y="100" fill="red"/></g>
            </g></g>
            """);
        // The part after # picks one group, which is drawn although the file hides it and keeps
        // the offset of its parent. The bar it refers to lies outside the group and is still
        // found. The nested group with its own pivot is left out, or the bottom right would be
        // red.
        screen.Spawn(new Picture(file + "#arm"));

        Assert.Equal("B...", Shot((50, 50), (50, -50), (-50, -50), (-50, 50)));
    }

    [Fact]
    public void What_is_drawn_in_front_is_what_the_comparison_says()
    {
        static Picture Square(int order = 0) => new Picture(Blue) { SortingOrder = order }.Sized(100);
        // The index is the expected place from back to front, not the order number. Picture 4 has
        // order 9 but stays behind picture 5, because its group has order 1 and the canvas of
        // picture 5 has order 2.
        var pictures = new[] { Square(-1), Square(), Square(), Square(5), Square(9), Square(9), Square(), Square(), Square(), Square() };

        // A canvas beside its group sorts among the group's neighbours, and in front of them by its order.
        var beside = new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = 3, IsBesideGroup = true }.Add(pictures[7]);
        Stage.Root.Add(
            Canvas.World(default, order: 2).Add(pictures[5].Add(pictures[6])),
            new SortGroup { SortingOrder = 1 }.Add(pictures[4], new SortGroup().Add(pictures[3]), beside),
            pictures[2].AtDepth(-1),
            pictures[1],
            pictures[0]);
        screen.Add(new Canvas { SortingOrder = 1 }.Add(pictures[9]), pictures[8]);

        // Goes from front to back: the picture turns red, must be the one seen, and is then
        // switched off to uncover the next. The comparison is tested both ways round, since a sort
        // needs the two answers to agree.
        for (var i = pictures.Length - 1; i >= 0; i--)
        {
            pictures[i].Color = Red;
            Assert.Equal("R", Shot((0, 0)));
            Assert.All(pictures[..i], behind => Assert.True(DrawOrder.Compare(pictures[i].Node, behind.Node) > 0));
            Assert.All(pictures[..i], behind => Assert.True(DrawOrder.Compare(behind.Node, pictures[i].Node) < 0));
            pictures[i].Enabled = false;
        }
    }

    [Fact]
    public void Groups_fade_and_rectangles_clip_what_is_below_them()
    {
        var picture = new Picture(Color.White).Sized(800);
        screen.Add(new Group { Alpha = 0.5f }.Add(new RectMask().Sized(200).With(new Group { Alpha = 0.5f }).Add(picture)));

        Assert.Equal(".", Shot((120, 0)));
        // The two groups multiply to 0.25, and a quarter of 255 is about 64.
        Assert.InRange(frame.GetPixel(135, 240).Red, 62, 66);
        // Takes world units, where 1.2 matches the 120 pixels sampled above and lies outside the
        // mask's half width of 100.
        Assert.False(RectMask.Shows(picture.Node, new(1.2f, 0)));
        Assert.True(RectMask.Shows(picture.Node, new(0.8f, 0)));
    }

    /// <summary>
    /// Order 6 is beyond the mask's range of 0 to 5, so no mask applies: an inside graphic vanishes
    /// and an outside one is drawn whole.
    /// </summary>
    [Theory]
    [InlineData(Masking.Inside, 0, "R.")]
    [InlineData(Masking.Outside, 0, ".R")]
    [InlineData(Masking.Inside, 6, "..")]
    [InlineData(Masking.Outside, 6, "RR")]
    public void A_sprite_mask_cuts_the_graphics_in_its_range(Masking masking, int order, string centreAndCorner)
    {
        var disc = Svg("<circle cx='100' cy='100' r='100'/>");
        Stage.Root.Add(
            new Picture(Red) { Masking = masking, SortingOrder = order }.Sized(4),
            new SpriteMask(disc) { Range = new(SortingLayer.Default, 0, SortingLayer.Default, 5) },
            new SpriteMask(disc).At(0.9f, 0.9f).Add(new Node("A mask with children keeps to them")));

        Assert.Equal(centreAndCorner, Shot((0, 0), (90, 90)));
    }

    [Fact]
    public void Text_is_drawn_with_its_outline_its_tags_and_only_its_visible_characters()
    {
        var style = new TextStyle(400, Red) { Outline = 30, OutlineColor = Color.White, Align = TextAlign.Left };
        var label = screen.Spawn(new Label(style, "I<color=#0000ff>I</color>I") { VisibleCharacters = 2 }.Sized(1000, 500));
        // The preferred width still counts all three letters although only two are visible, so a
        // third of it is one letter's width. The text is left aligned and begins at -500.
        float MiddleOf(int letter) => -500 + label.PreferredSize.X / 3 * (letter + 0.5f);

        Assert.Equal("RWB.", Shot((MiddleOf(0), 0), (MiddleOf(0), 160), (MiddleOf(1), 0), (MiddleOf(2), 0)));
    }

    [Fact]
    public void Bad_art_is_reported_by_its_file()
    {
        Assert.Contains("nowhere.svg", Assert.Throws<ContentException>(() => Art.Get("nowhere")).Message);
        Assert.Contains(folder, Assert.Throws<ContentException>(() => Art.Get(Svg("", "viewBox='0 0 wide 9'"))).Message);

        // The unclosed tag makes the file invalid XML. It is drawn twice and must be reported
        // once, not on each frame.
        var unclosed = Svg("<g>");
        screen.Spawn(new Picture(unclosed));
        Shot();
        Shot();

        Assert.Contains(unclosed + ".svg", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    [Fact]
    public void A_damaged_disk_cache_is_baked_again()
    {
        var options = new RendererOptions { CacheFolder = Path.Combine(folder, "cache") };
        screen.Spawn(new Picture(Svg(Halves)));
        using Renderer first = new(options), second = new(options), third = new(options);

        Assert.Equal("RB", Shot(first, (-50, 0), (50, 0)));
        Assert.Equal("RB", Shot(second, (-50, 0), (50, 0)));
        // The second renderer has used the first one's file, or there would be more than one here.
        var file = Assert.Single(Directory.GetFiles(options.CacheFolder));
        // Cutting the file to 20 bytes imitates an interrupted write. The third renderer has to
        // notice this and bake the art again.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
        Assert.Equal("RB", Shot(third, (-50, 0), (50, 0)));
    }

    [Fact]
    public void What_an_opaque_picture_covers_is_not_drawn_but_what_shows_through_one_is()
    {
        screen.Add(new Picture(Svg(Halves)) { Greyed = true }, new Picture(Svg(Halves)));
        var cover = screen.Spawn(new Picture(Red).Stretched());
        Assert.Equal("RR", Shot(renderer, (-50, 0), (50, 0)));
        // One draw call shows that both covered pictures, including the greyed one, were skipped.
        Assert.Equal(1, renderer.DrawCalls);

        cover.Alpha = 0.02f;
        // With alpha 0.02 the red adds about 5 and leaves 250 of the blue, which is 05 and fa in
        // hexadecimal.
        Assert.Equal("(ff0500fa)", Shot(renderer, (50, 0)));
    }

    [Fact]
    public void The_atlas_drops_what_is_no_longer_drawn()
    {
        using var thrifty = new Renderer(new() { AtlasBudget = 20 << 20 });
        var picture = screen.Spawn(new Picture().Sized(4000));
        for (var i = 0; i < 10; i++)
        {
            // Each call writes a new file under a new id, so every pass brings art that the atlas
            // has not seen.
            picture.Art = Svg(Halves, "viewBox='0 0 4000 4000'", "scale(20)");
            Assert.Equal("RB", Shot(thrifty, (-50, 0), (50, 0)));
        }

        // In mebibytes: the budget is 20, and the atlas may go somewhat over it but must not keep
        // growing.
        Assert.InRange(thrifty.AtlasBytes >> 20, 16, 40);
    }

    [Fact]
    public void A_steady_frame_is_one_draw_call_and_allocates_nothing()
    {
        for (var i = 0; i < 20; i++)
            screen.Add(new Picture(Svg(Halves)).At(i * 10, 0), new Label(new(40, Red) { Outline = 4 }, $"Row {i}"));
        // Broken art far outside the canvas, which must add neither allocations nor a draw call.
        screen.Spawn(new Picture(Svg("<g>")).At(5000, 0));
        using var canvas = new SKCanvas(frame);
        // The first draw bakes and fills the caches, so only the second one is measured.
        renderer.Draw(canvas, frame.Info.Rect);

        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(canvas, frame.Info.Rect);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, renderer.DrawCalls);
    }

    private string Svg(string body, string attributes = "viewBox='0 0 200 200'", string transform = "scale(1)")
    {
        // A fresh name each time keeps art cached under an earlier id from being drawn instead.
        var id = Path.Combine(folder, Guid.NewGuid().ToString());
        var text = $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}><g transform='{transform}'>{body}</g></svg>";
        File.WriteAllText(id + ".svg", text);
        return id;
    }

    private string Shot(params (float X, float Y)[] points) => Shot(renderer, points);

    /// <summary>Draws, and names the colours at points given in canvas pixels from the centre.</summary>
    private string Shot(Renderer with, params (float X, float Y)[] points)
    {
        using var canvas = new SKCanvas(frame);
        with.Draw(canvas, frame.Info.Rect);
        // The bitmap is a quarter of the 1080 by 1920 canvas, with its y axis pointing down: (-50,
        // 50) reads pixel (122, 227). Colours must match exactly, and any other is returned as
        // hexadecimal, so a failed assertion shows the actual value.
        return string.Concat(points.Select(at => (uint)frame.GetPixel((int)(135 + at.X / 4), (int)(240 - at.Y / 4)) switch
        {
            0xffff0000 => "R",
            0xff0000ff => "B",
            0xffffffff => "W",
            0xff000000 => ".",
            var other => $"({other:x})",
        }));
    }
}
