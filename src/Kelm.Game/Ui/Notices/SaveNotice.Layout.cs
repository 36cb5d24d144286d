using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Hud;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Notices;

public sealed partial class SaveNotice
{
    private const float StripWidth = 800;
    private const float StripHeight = 128;

    private readonly Label reason = Kit.Label(Theme.Small with { Size = 28, MinSize = 20 }).AlignedLeft().Named("Reason");
    private readonly Label lostFolder = Kit.Label(Theme.CardBody with { Size = 30, MinSize = 18 }).Named("LostFolder");
    private readonly Picture strip;
    private readonly PopUpFrame lostWindow;

    public SaveNotice()
    {
        // It only tells: taps go through it to the game.
        strip = new Picture("notices/strip").Named("SaveNotKept").Sized(StripWidth, StripHeight)
            .CenteredAt(Anchor.Top, y: -MainHud.TopHeight - 200).Add(
                Kit.Icon("notices/warning", 76).CenteredAt(Anchor.Left, 62, 4),
                Kit.Label(Theme.Caption).AlignedLeft().Translated("SAVE_NOT_KEPT").Stretched(116, 14, 36, 64),
                reason.Stretched(116, 62, 36, 18));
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
