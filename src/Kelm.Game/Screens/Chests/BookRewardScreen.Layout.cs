/*
 * Builds the view of a closed book that stands over the chest screen until the player opens it.
 * The base constructor runs first and supplies rewardItemsFly, whose decorations take in the card
 * glow, so the glow fades together with them. The cover and the green button both lead to
 * OpenBook, which hides closedState and starts the chest's opening; the glow stays hidden until a
 * card reward is shown.
 */
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Chests;

public sealed partial class BookRewardScreen
{
    private readonly Label rankText = Kit.Label(Theme.Display).Named("Rank").Sized(900, 130).At(0, 380);
    private readonly Label countBookOpen = Kit.Label(Theme.Display with { Color = Theme.Gold }).Named("BookCount").At(0, 250);
    private readonly Node closedBook = Kit.Box("Book").At(0, -320);
    private readonly Node glowCard;
    private readonly Node closedState;

    public BookRewardScreen()
        : base(ScreenIdentificator.CardsBook)
    {
        // The card list stays on below, since a new card flies to its place there.
        (isOpenAnimationOnStart, isHideOverScreen) = (false, false);

        glowCard = Kit.Box("CardGlow").At(0, 230).Hidden().Add(
            Kit.Glow(Theme.Gold.WithAlpha(0.7f), 1100),
            Kit.Rays(Theme.Cream.WithAlpha(0.5f), 1300),
            Effects.Sparkle(800, 900, 14));
        rewardItemsFly.Decorations.Add(glowCard);
        // Added last, the glow would be drawn over the chest's stand and the ribbon.
        glowCard.SendToBack();

        closedState = Kit.Box("ClosedBook").Stretched().Add(
            Kit.Rays(Theme.Lilac.WithAlpha(0.25f), 1000).At(0, -110),
            closedBook,
            rankText,
            countBookOpen,
            new Button().Named("BookCover").Sized(460, 520).At(0, -110).Add(Kit.TapArea()).OnClick(OpenBook),
            new CustomButton(Hue.Green, "PACK_OPEN").Named("OpenBook").Sized(440, 132).At(0, -520).OnClick(OpenBook),
            CustomButton.Round(Hue.Red, "icons/close", 96).Named("Close")
                .CenteredAt(Anchor.TopRight, -80, -76).OnClick(CloseLast));
        this.Add(closedState);
    }
}
