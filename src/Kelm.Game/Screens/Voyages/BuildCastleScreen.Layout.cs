/*
 * Builds the purchase pop-up whose picture, savings bar and offer are filled in by InitScreen and
 * ShowSavings.
 */
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Voyages;

public sealed partial class BuildCastleScreen
{
    private readonly Picture picture = Kit.Icon(size: 480);
    private readonly FillBar savings = Kit.Bar(Hue.Orange).Named("Savings");
    private readonly BuyIsland offer = new();
    /// <summary>
    /// Starts hidden because InitScreen may build the island at once and close the screen; it is
    /// activated only after that first attempt has failed.
    /// </summary>
    private readonly PopUpFrame frame;

    public BuildCastleScreen() => this.Add(
        frame = new PopUpFrame("ISLAND_BUILD_TITLE", 920, 1130, () => root.Close(this)).Hidden().Holding(
            Kit.Glow(Theme.Lilac, 680).CenteredAt(Anchor.Top, y: -250),
            picture.At(Anchor.Top, y: -10),
            savings.Sized(660, 56).At(Anchor.Top, 14, -520).Add(Kit.Icon("icons/gold", 76).CenteredAt(Anchor.Left)),
            Kit.Label(Theme.Note).Translated("ISLAND_BUILD_TEXT").Across(Anchor.Top, 110, y: -600, margin: 70),
            offer.At(Anchor.Bottom, y: 16)));
}
