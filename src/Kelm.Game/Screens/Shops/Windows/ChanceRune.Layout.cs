/*
 * Builds the pop-up for a random rune pack, with an empty title and list that OnShow fills each
 * time. The buy button runs BuyRune.
 */
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops.Windows;

public sealed partial class ChanceRune
{
    private const float Width = 900;
    private const float HeightWithoutLines = 640;

    private readonly Picture topIcon = Kit.Icon(size: 270).At(Anchor.Top, y: 10);
    private readonly ColumnLayout containerItems = Kit.Column().Aligned(Anchor.Top).Stretched(0, 340, 0, 140);
    private readonly Label priceBuy = Kit.Label(Theme.ButtonText).Named("Price");
    private readonly PopUpFrame frame;

    public ChanceRune()
    {
        frame = new PopUpFrame("", Width, HeightWithoutLines, ClosePage).Holding(
            topIcon,
            Kit.Label(Theme.Note).Translated("SHOP_CHANCES").Across(Anchor.Top, 50, y: -272),
            containerItems,
            new CustomButton(Hue.Green, Kit.IconWithText(Kit.Icon("icons/crystal", 60), priceBuy))
                .Named("BuyRandomRune").At(Anchor.Bottom).OnClick(BuyRune));
        this.Stretched().Add(frame);
    }

    /// <summary>
    /// Three lines make 640 + 3 × 136 = 1048, plus three gaps. The list is stretched inside the
    /// panel, so it gains the same height.
    /// </summary>
    private void FitLines(int count) =>
        frame.Panel.Sized(Width, HeightWithoutLines + (count * (ChanceRuneItem.Height + Theme.Gap)));
}
