/*
 * Lays out the picture of the finished island, the card of the next one with its two buttons, and
 * the pages that bring them in and out. Everything that fades sits in one content box, while the
 * sky lies beside it and is left alone by the page transitions. InitScreen later fills in the
 * pictures, name and price and shows the main page.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Voyages;

public sealed partial class NextIslandScreen
{
    private readonly Picture islandImage = Kit.Icon(size: 290).Named("Island");
    private readonly Picture nextImage = Kit.Icon(size: 620).Named("Next");
    private readonly Label nextName = Kit.Label(Theme.CardTitle with { Size = 48 }).Named("IslandName");
    /// <summary>
    /// InitScreen hides this label's parent when the next island costs nothing. It must therefore
    /// stay inside IconWithText: placed straight in the row, it would take the island's name away
    /// with it.
    /// </summary>
    private readonly Label nextPrice = Kit.Label(Theme.CardTitle with { Size = 48 }).Named("Price");
    private readonly Effect confetti = Effects.Confetti();

    public NextIslandScreen()
    {
        (IsHideMainUi, isHideOverScreen) = (true, true);
        var ribbon = Kit.Ribbon(hue: Hue.Green).Titled("ISLAND_NEXT_TITLE").Sized(900, 140).At(0, 740);
        var arrow = Kit.Icon("icons/arrow", 110).Turned(32).At(-160, 200);

        // The buttons keep clear of the island's own, and of its board: the screen comes by itself, maybe in the middle
        // of the player's taps there.
        var content = Kit.Box("Content").Stretched().Add(
            Kit.Rays(Theme.Gold.WithAlpha(0.55f), 1000).At(170, 380),
            nextImage.At(170, 380),
            islandImage.At(-340, 120).Add(Kit.Icon("icons/check", 90).CenteredAt(Anchor.BottomRight, -60, 80)),
            arrow,
            ribbon,
            Kit.Card().Sized(920, 260).At(0, -120).Add(
                Kit.Row(36).Across(Anchor.Top, 70, y: -34, margin: 30).Add(
                    nextName.FitWidth(), Kit.IconWithText(Kit.Icon("icons/gold", 56), nextPrice)),
                Kit.Label(Theme.CardBody).Tinted(Theme.Brown).Translated("ISLAND_NEXT_TEXT").Stretched(60, 116, 60, 36)),
            Kit.Row(28).At(0, -330).Add(
                new CustomButton(Hue.Blue, "ISLAND_NEXT_STAY").Named("NextIslandStay").Sized(340, 132).OnClick(CloseNextIsland),
                new CustomButton(Hue.Green, "ISLAND_NEXT_GO").Named("NextIslandGo").Sized(500, 132).OnClick(StartMoveNextIsland)),
            confetti.At(0, 400));
        // The two islands bob in opposite directions, one rising as the other sinks. Each track
        // ends on its starting value, so the loop has no jump.
        this.Add(new Picture("island-screen/night").Named("Sky").Stretched().Tappable(), content).With(new ClipMachine(
            new Clip("Float", 3.6f).First().Looping()
                .Y(nextImage, "0 18 0").Y(islandImage, "8 0 8").Scale(arrow, "1 1.15 1 1.15 1")));

        AddPage(PageId.NextIslandMain).BackTo(PageId.NextIslandClose, isCloseAllPages: false)
            .Fades(content, 0, 1, 0.25f).Scales(content, 0.85f, 1, 0.35f, Ease.OutBack);
        // CloseInner waits the same CloseSeconds before it closes the screen, so the fade and that
        // delay must stay equal.
        AddPage(PageId.NextIslandClose).Fades(content, 1, 0, CloseSeconds);
    }
}
