/*
 * Builds the window that offers crystal packs: the missing amount, a note, two pack tiles side by
 * side and the player's crystal counter. OnShow in the other half decides which tiles and which
 * note are seen.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PopUps;

public sealed partial class PopUpBuyCrystals
{
    private readonly Label missingText = Kit.Label(Theme.Heading).Named("Missing").Across(Anchor.Top, 64);
    /// <summary>
    /// Both notes lie in the same place, so at most one may be active; OnShow picks it by whether a
    /// pair of packs is shown.
    /// </summary>
    private readonly Label labelSuggested = Note("POPUP_CRYSTALS_SUGGESTED");
    private readonly Label labelBest = Note("POPUP_CRYSTALS_BEST");
    private readonly HardRealPack suggestedPack = new HardRealPack().Named("SuggestedPack");
    private readonly HardRealPack bestPack = new HardRealPack().Named("BestPack");
    /// <summary>
    /// Its icon is also where the bought crystals fly to.
    /// </summary>
    private readonly CurrencyCounter crystals = new CurrencyCounter(CurrencyType.Crystal).At(Anchor.Bottom);
    private readonly PopUpFrame frame;

    public PopUpBuyCrystals()
    {
        bestPack.Add(Kit.Icon("icons/star", 84).CenteredAt(Anchor.TopRight, -18, -18));
        frame = new PopUpFrame("POPUP_CRYSTALS", 900, 790, ClosePopUp).Holding(
            missingText,
            labelSuggested,
            labelBest,
            Kit.Row(40).At(0, -18).Add(suggestedPack, bestPack),
            crystals);
        this.Stretched().Add(frame);
    }

    private static Label Note(string key) => Kit.Label(Theme.Note).Translated(key).Across(Anchor.Top, 50, y: -64);
}
