/*
 * Builds the node tree of an adept cell once, in the constructor, and keeps the nodes that the
 * rest of the class later shows, hides or moves. The resting icon and the three glows belong to
 * the cell's tree but are also handed to the movable piece, which sets the icon's art and offers
 * the glows as highlights. Closed box, filled state and empty mark are alternatives that
 * SetEmptyState switches between.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;

namespace Kelm.Game.Merge.Tokens;

public sealed partial class CellInnerAdept
{
    public const float TokenSize = 140;

    public static readonly Vector2 CellSize = new(180, 136);

    private readonly Picture icon = Kit.Icon(size: TokenSize).Named("Token");
    private readonly Group levelContainer = new();
    private readonly Effect openEffect = Effects.Poof();
    private readonly Label levelText;
    private readonly MovingPartAdept piece;
    private readonly Node movingContainer;
    private readonly Node box;
    private readonly Node normState;
    private readonly Node emptyState;
    private readonly Node sendNote;

    public CellInnerAdept()
    {
        var (partner, replace, empty) = (Glow("Partner", Theme.Green), Glow("Replace", Theme.Blue), Glow("Free", Theme.Lilac));
        var badge = Kit.Badge(size: 50).At(Anchor.BottomRight, -4, 4).With(levelContainer);
        levelText = badge.Label;
        piece = new MovingPartAdept(icon, partner, replace, empty);
        // The piece gets a canvas of its own so that MovePieceTo can hang it under another parent;
        // OnLateUpdate then copies the cell's position and scale to it.
        movingContainer = new Canvas { SortingLayer = SortingLayer.OverUI }.Named("TokenHolder").Add(piece).Node;

        // Drawn with the cell, after its figure: on the layer above the interface it would show through every screen
        // and pop-up that covers the board. It is hidden while the token is in the hand.
        sendNote = Kit.Box("SendNote").Stretched().Add(
            Kit.ShadeNote("Note", "BOARD_SEND_TO_WORK").Sized(CellSize.X, 40).At(Anchor.Top, y: -2)).Hidden();

        // With the pivot at the bottom, breathing stretches the token upwards by 3.5% while its
        // foot stays put. The merge animation hides this whole figure, not just the icon.
        var figure = Kit.Box("Figure").Stretched().Pivoted(Anchor.Bottom).Add(icon);
        figure.With(new ClipMachine(new Clip("Breathe", 2.4f).First().Looping().ScaleY(figure, "1 1.035 1")));
        MergeAnimation = new MergeAdeptAnimation(figure);

        this.Named("Inner").Stretched().Add(
            Kit.Well().Stretched(),
            emptyState = new Picture("boards/cell-mark").Named("Empty").Tinted(Theme.Lilac.WithAlpha(0.09f)).Node,
            partner,
            replace,
            empty,
            openEffect,
            normState = Kit.Box("Filled").Stretched().Hidden().Add(figure, MergeAnimation, badge),
            box = ClosedBox(),
            new Canvas { SortingLayer = SortingLayer.OverUI, SortingOrder = -1 }.Named("Effects").Add(MergeEffect),
            movingContainer,
            sendNote);
    }

    public MergeAdeptAnimation MergeAnimation { get; }

    private static Picture Glow(string name, Color color) =>
        new Picture("boards/cell-glow").Named(name).Tinted(color).Stretched(-4).Hidden();

    private static Node ClosedBox()
    {
        var picture = new Picture("boards/box").Named("Box").Sized(122).At(Anchor.Bottom, y: 6).Hidden();
        // Arrive plays once and hands over to Rattle. That two-second loop rests until 1.4, swings
        // through 6, -6, 4 and -2 degrees, and is level again at its end, so it repeats without a
        // jump.
        return picture.With(new ClipMachine(
            new Clip("Arrive", 0.35f).First().ScaleX(picture, "0.5 0.9 1.15 1").ScaleY(picture, "0.2 1.3 0.85 1").Then("Rattle"),
            new Clip("Rattle", 2).Looping().Turn(picture, "0 1.4:0 1.5:6 1.62:-6 1.74:4 1.86:-2 2:0"))).Node;
    }
}
