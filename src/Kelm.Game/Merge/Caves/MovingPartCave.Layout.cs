using Kelm.Engine.Animation;

namespace Kelm.Game.Merge.Caves;

public sealed partial class MovingPartCave
{
    /// <summary>The rectangle with which a carried cave finds a plot; small enough to reach no neighbour from home.</summary>
    public static readonly Vector2 Reach = new(1, 0.9f);

    /// <summary>Where that rectangle's foot is when its middle, and the cave with it, is on the plot.</summary>
    public static readonly Vector2 Rest = new(0, -Reach.Y / 2);

    private readonly Rig resourceAnim;
    private readonly Sprite levelMark = new() { SortingOrder = -1 };
    private readonly Sprite levelCrown = new() { SortingOrder = 1 };
    private readonly Node levelMarks;
    private readonly SortGroup overIsland = new() { SortingLayer = SortingLayer.Foreground, Enabled = false };

    public MovingPartCave(string rig, Sprite partnerHalo, Sprite replaceHalo)
    {
        (SelectedIcon, ReplaceIconImage, SelectColorHover) = (partnerHalo, replaceHalo, Theme.Gold);
        this.Sized(Reach.X, Reach.Y).Pivoted(Anchor.Bottom).At(Rest.X, Rest.Y)
            .With(overIsland, new BoxCollider(1.4f, 1.45f) { Offset = new Vector2(0, 0.4f) - Rest })
            .Add(
                resourceAnim = new Rig(rig, skin: SkinDefault).Named("Cave"),
                Icon,
                levelMarks = Kit.Box("Marks").Add(levelMark.Named("LevelMark").Hidden(), levelCrown.Named("LevelCrown").Hidden()));
    }

    protected override float LiftHeight => 0.14f;

    // The picture's own canvas is wider than the cave drawn on it, which stands about the plot's rectangle.
    protected override Rect Figure => Node.Rect;
}
