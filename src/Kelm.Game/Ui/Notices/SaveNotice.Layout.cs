using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Hud;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Notices;

public sealed partial class SaveNotice
{
    private const float StripWidth = 940;
    private const float StripHeight = 168;

    // Two lines of the reason fit at the smallest size, in either language.
    private readonly Label reason = Kit.Label(Theme.Small with { Size = 28 }).AlignedLeft().Named("Reason");

    // A long folder wraps, split where it must, onto up to three lines.
    private readonly Label lostFolder = Kit.Label(Theme.CardBody with { Size = 30, MinSize = Theme.SmallestText }).Named("LostFolder");
    private readonly Picture strip;
    private readonly PopUpFrame lostWindow;

    public SaveNotice()
    {
        // It only tells: taps go through it to the game.
        strip = new Picture("notices/strip").Named("SaveNotKept").Sized(StripWidth, StripHeight)
            .CenteredAt(Anchor.Top, y: -MainHud.TopHeight - 224).Add(
                Kit.Icon("notices/warning", 76).CenteredAt(Anchor.Left, 62, 4),
                Kit.Label(Theme.Caption).AlignedLeft().Translated("SAVE_NOT_KEPT").Stretched(116, 16, 36, 108),
                reason.Stretched(116, 66, 36, 18));
        lostWindow = new PopUpFrame("SAVE_LOST_TITLE", 900, 800, hue: Hue.Red).Named("SaveLost").Holding(
            Kit.Icon("notices/folder", 170).At(Anchor.Top, y: -24),
            Kit.Label(Theme.Note).Translated("SAVE_LOST_TEXT").Across(Anchor.Top, 170, y: -200),
            Kit.CardWell().Across(Anchor.Top, 124, y: -388).Add(lostFolder.Stretched(24, 12, 24, 12)),
            new CustomButton(Hue.Green, "SAVE_LOST_OK").Named("SaveLostOk")
                .Sized(Theme.ButtonWidth, Theme.ButtonHeight).At(Anchor.Bottom).OnClick(CloseLost));
        this.Stretched().Add(strip.Hidden(), lostWindow.Hidden());

        // Whatever else has the input, a tutorial too, the window must be answerable.
        lostWindow.Node.SetLayerDeep(Layers.System);
    }
}
