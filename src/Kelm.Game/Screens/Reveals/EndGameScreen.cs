using Kelm.Engine.Animation;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Screens.Reveals;

/// <summary>Thanks the player who has finished the last island's quests.</summary>
[Screen(ScreenIdentificator.EndGame)]
public sealed class EndGameScreen : BaseScreen
{
    public EndGameScreen()
    {
        (IsHideMainUi, isHideOverScreen) = (true, true);
        var island = Kit.Icon(IslandArt.Of(LocationObjectId.CrownIsland, "full"), 760).At(0, 190);
        var confetti = Effects.Confetti().At(0, 300);
        var ribbon = Kit.Ribbon(hue: Hue.Orange).Titled("END_GAME_TITLE").Sized(940, 140).At(0, 700);

        this.Add(
            new Picture("island-screen/night").Named("Sky").Stretched().Tappable(),
            Kit.Rays(Theme.Gold.WithAlpha(0.6f), 1300).At(0, 200),
            Effects.Sparkle(900, 1000, 8).At(0, 200),
            island,
            ribbon,
            Kit.Card().Sized(900, 300).At(0, -450).Add(
                Kit.Label(Theme.CardTitle).Translated("END_GAME_TEXT").Stretched(48, 24, 48, 36)),
            Cheering("04", -390),
            Cheering("12", 390),
            confetti,
            new CustomButton(Hue.Green, "END_GAME_STAY").Named("Continue").Sized(560, 132).At(0, -740).OnClick(Notify));
        this.With(new ClipMachine(new Clip("Feast", 4).First().Looping().Y(island, "0 18 0").Event(0.1f, () => confetti.Play())));
    }

    public void Notify() => root.Close(this);

    private static Rig Cheering(string skin, float x) =>
        new Rig("adepts/front", loop: "jump", skin: skin) { FlipX = x > 0 }.Scaled(1.2f).At(x * 0.85f, -304);
}
