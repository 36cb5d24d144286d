using Kelm.Engine.Animation;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Shops.Tiles;

namespace Kelm.Game.Screens.Shops;

/// <summary>A heading with the goods under it.</summary>
public sealed class ShopSection : Component
{
    public const float Width = 1012;

    private const float Spacing = 20;

    private readonly Node heading;

    public ShopSection(string titleKey, params ReadOnlySpan<IHasNode> goods)
    {
        heading = Kit.Plate(Theme.Night.WithAlpha(0.55f)).Named("Heading").Sized(Width, 84)
            .Add(Kit.Label(Theme.Heading).Translated(titleKey).AlignedLeft().Stretched(28, 4, 290, 4)).Node;
        this.With(new ColumnLayout { Spacing = Spacing }).Pivoted(Anchor.Top).Add(heading).Add(goods);
    }

    /// <summary>Tiles three abreast, in as many rows as they need.</summary>
    public static GridLayout Shelf() => new()
    {
        Columns = 3,
        CellSize = new(ShopTile.Width, ShopTile.Height),
        Spacing = new(Spacing),
        Align = Anchor.Top,
    };

    /// <summary>Keeps the section unseen until a cascade fires the returned entrance.</summary>
    public ClipMachine AwaitCascade() => this.With(new Group { Alpha = 0 }).Node
        .Attach(new ClipMachine(new Clip(CascadeAnimatorPlay.Trigger, 0.25f).Alpha(this, "0 1")));

    /// <summary>Puts something at the right end of the heading.</summary>
    public ShopSection Noting(IHasNode note)
    {
        heading.Add(note.At(Anchor.Right, x: -16));
        return this;
    }
}
