/*
 * Builds the chest screen in one of two forms, chosen by the screen id: one that pays the chest
 * and a preview that only shows it. The stand, the ribbon and the confetti go into the reward
 * layer as its decorations, so they fade together with its backdrop. The constructor also
 * registers the pages that the opening and the crediting switch between.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Chests;

public partial class ChestScreen
{
    /// <summary>Where a chest stands, from the middle of the screen.</summary>
    protected const float ChestFootY = -690;

    protected readonly RewardItemsFly rewardItemsFly;

    private readonly Node parentChest = Kit.Box("ChestPlace").At(0, ChestFootY);
    private readonly Node startPosItem = Kit.Box("ItemStart").At(0, -400);
    private readonly LocaleComponent headText = new();

    // Under the HUD, as the world would be, so that the counters that the rewards fly to still show over it.
    private readonly Node skyInPlaceOfWorld = new Canvas { SortingOrder = UiOrder.UnderHud }.Named("SkyInPlaceOfWorld")
        .Stretched().Hidden().Add(
            new Picture("sky/dusk").Stretched(),
            new Picture("sky/moon-glow").Sized(520).At(250, 600),
            new Picture("sky/moon").Scaled(0.8f).At(250, 600)).Node;
    private readonly Label textContinue;

    public ChestScreen(ScreenIdentificator id)
    {
        // Any id but ChestPreview gets the paying form, the id of a derived screen included.
        isPreview = id == ScreenIdentificator.ChestPreview;
        isHideOverScreen = !isPreview;

        var title = Kit.Ribbon(hue: isPreview ? Hue.Blue : Hue.Orange).At(0, 760);
        title.Label.With(headText);
        var confetti = Effects.Confetti().At(0, -380);
        var light = Kit.Box("Light").At(0, ChestFootY + 220).Hidden()
            .Add(Kit.Rays(Theme.Gold.WithAlpha(0.3f), 1100), Effects.Sparkle(700, 420, 9));
        var stand = Kit.Box("Stand").Add(Kit.Glow(Theme.Violet, 1300).At(0, ChestFootY + 200), light, parentChest);
        rewardParticleObj = [light, confetti];
        rewardItemsFly = new RewardItemsFly(stand, title, startPosItem, confetti) { IsPreview = isPreview };

        textContinue = Kit.Label(Theme.Heading).Named("ContinueText").Translated(isPreview ? "TAP_TO_CLOSE" : "TAP_TO_COLLECT")
            .Across(Anchor.Center, 70, y: -800, margin: Theme.Margin).Hidden();
        textContinue.With(new ClipMachine(new Clip("Breathe", 1.4f).First().Looping().Scale(textContinue, "1 1.06 1")));
        // The button comes last so that it lies over the rewards and takes a tap anywhere. What a
        // derived screen adds later, such as the closed book, lies over it in turn.
        this.Add(
            skyInPlaceOfWorld, rewardItemsFly, textContinue,
            new Button().Named("Continue").Stretched().Add(Kit.TapArea()).OnClick(Continue));

        var main = AddPage(PageId.ChestScreenMain).Scales(parentChest, 0.8f, 1, 0.3f, Ease.OutBack);
        // A fast opening creates no chest visual, so its page switches off the whole stand.
        var fast = AddPage(PageId.ChestScreenFastItems).Switches(stand, false);
        AddPage(PageId.ChestScreenOutFlyChest).Fades(stand, 1, 0, 0.25f).Writes(textContinue, "TAP_TO_CONTINUE");
        AddPage(PageId.ChestScreenFullEmptyMain);
        if (!isPreview)
            return;
        // Only the preview's two opening pages get a way back to the empty page.
        main.BackTo(PageId.ChestScreenFullEmptyMain);
        fast.BackTo(PageId.ChestScreenFullEmptyMain);
    }
}
