using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Hud;

public sealed partial class LocationSwitcher
{
    private readonly Label numberLocation = Kit.Label(Theme.Small).Named("MapNumber").Tinted(Theme.Lilac);
    private readonly Label nameLocation = Kit.Label(Theme.Body).Named("MapName");
    private readonly Label textHint = Kit.Label(Theme.CardBody);
    private readonly Group arrowLeft = new();
    private readonly Group arrowRight = new();
    private readonly Group hintGroup = new();
    private readonly Node board;

    public LocationSwitcher()
    {
        // In the open sky between the first two islands of the view that a map opens with, where it hides neither.
        var hint = new Button().Named("MapHint").With(hintGroup).Sized(800, 150).At(Anchor.Top, y: -840).OnClick(OnCloseHint).Add(
            Kit.Card().Stretched().Tappable(),
            textHint.Stretched(32, 14, 32, 22));
        // The shade runs under the currency bar too, so that islands scrolled up pass behind it and not between its pills.
        board = Kit.Box("MapBoard").Stretched().Hidden().Add(
            new Picture("hud/map-shade").Named("MapShade").Sized(1080, 330).CenteredAt(Anchor.Center, 0, 56),
            Kit.Plate(Theme.Night.WithAlpha(0.88f)).Stretched(44, 4, 44, 4),
            numberLocation.Across(Anchor.Top, 38, y: -12, margin: 104),
            nameLocation.Across(Anchor.Bottom, 52, y: 12, margin: 104),
            Arrow("icons/back", arrowLeft, MoveLeft).Named("PreviousMap").At(Anchor.Left),
            Arrow("icons/arrow", arrowRight, MoveRight).Named("NextMap").At(Anchor.Right),
            CustomButton.Round(Hue.Red, "icons/close", 92).Named("BackToIsland")
                .CenteredAt(Anchor.Right, 92, 0).OnClick(() => locationManager.OpenCurrentIsland()),
            hint);
        this.Sized(660, 112).Add(board);
    }

    private static CustomButton Arrow(string icon, Group look, Action move) =>
        CustomButton.Round(Hue.Blue, icon, 92).With(look).OnClick(move);
}
