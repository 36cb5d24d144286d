/*
 * Builds the tile as two stacked layers, a face and a locked back, of which SetLockState shows one
 * at a time. All measures are multiples of one unit taken from the width, so the same layout
 * serves the small tile and the big one.
 */
namespace Kelm.Game.Screens.Cards;

public sealed partial class CardSmall
{
    public const float TileWidth = 288;
    public const float BigWidth = 450;

    private readonly Picture frame = Kit.Icon().Named("Frame").Stretched();
    private readonly Picture back = Kit.Icon().Named("Back").Stretched();
    private readonly Picture icon = Kit.Icon();
    private readonly Picture shadow = Kit.Icon().Tinted(Theme.Night.WithAlpha(0.75f));
    private readonly Picture typeIcon = Kit.Icon().Named("Type");
    private readonly Label levelText;
    private readonly Label nameCardText;
    private readonly Picture placeTag;
    private readonly Label placeText;
    private readonly Node lockState;
    private readonly Node normState;
    private readonly bool isBig;

    public CardSmall(float width = TileWidth)
    {
        // The layout is drawn for a width of 300. TileWidth gives 288 / 300 = 0.96 and a height of
        // 384; BigWidth gives 1.5 and a height of 600.
        var unit = width / 300;
        // Strictly wider than the default, so a tile of 288 takes the plain frame in UpdateVisual
        // and one of 450 the big frame.
        isBig = width > TileWidth;
        var level = Kit.Badge(size: 62 * unit).Named("Level").At(-108 * unit, 158 * unit);
        levelText = level.Label;
        nameCardText = Kit.Label(Theme.CardBody with { Size = 30 * unit }).Named("Name")
            .Sized(252 * unit, 84 * unit).At(0, -136 * unit);
        placeText = Kit.Label(Theme.Small with { Size = 26 * unit, MinSize = 16 * unit }).Named("Place");
        // Hidden until UpdatePlace finds an island to name. As a child of the face it also
        // disappears when the tile is locked.
        placeTag = Kit.Plate(Theme.Night).Named("PlaceTag").Sized(256 * unit, 54 * unit).At(0, -64 * unit).Hidden()
            .Add(placeText.Stretched(10 * unit, 0, 10 * unit, 0));
        normState = Kit.Box("Face").Stretched().Add(
            frame,
            icon.Sized(226 * unit).At(0, 40 * unit),
            nameCardText,
            level,
            typeIcon.Sized(66 * unit).At(108 * unit, 158 * unit),
            placeTag);
        lockState = Kit.Box("Locked").Stretched().Hidden()
            .Add(back, shadow.Sized(200 * unit).At(0, 24 * unit), Kit.Icon("icons/lock", 64 * unit).At(0, -130 * unit));
        this.Named("CardTile").Sized(width, 400 * unit).Add(Kit.TapArea(), normState, lockState);
    }
}
