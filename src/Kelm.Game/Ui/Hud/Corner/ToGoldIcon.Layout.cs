/*
 * Builds the pieces that the other half of ToGoldIcon animates and switches on and off.
 */
namespace Kelm.Game.Ui.Hud.Corner;

public sealed partial class ToGoldIcon
{
    private readonly Picture emptyGraphic = Kit.TapArea();
    private readonly Picture lightIcon = Kit.Glow(Theme.Gold, 260);
    private readonly Picture icon = Kit.Medal(140).Add(Kit.Icon("icons/gold", 100));
    /// <summary>
    /// Each arrow rests 22 units off the centre of its own box, and Init slides it to 0 there, so
    /// the box keeps its place.
    /// </summary>
    private readonly Picture arrowUp = Kit.Icon("icons/arrow", 76).Named("ArrowUp").Turned(90).At(0, 22);
    private readonly Picture arrowDown = Kit.Icon("icons/arrow", 76).Named("ArrowDown").Turned(-90).At(0, -22);

    public ToGoldIcon() => this.Sized(160).Add(
        emptyGraphic,
        lightIcon,
        icon,
        Kit.Box("Above").At(0, 102).Add(arrowUp),
        Kit.Box("Below").At(0, -102).Add(arrowDown));
}
