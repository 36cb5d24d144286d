using Kelm.Engine.Animation;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Reveals;

public sealed partial class NewGameMergeObjectScreen
{
    private const float MeetTime = 0.75f;
    private const float RevealSeconds = 1.5f;

    private readonly Rig[] chibi = [Adept(), Adept(), Adept()];
    private readonly Rig[] sources = [new(), new(), new()];
    private readonly LevelBadge[] badges = [Kit.Badge(size: 84), Kit.Badge(size: 84), Kit.Badge(hue: Hue.Orange, size: 84)];
    private readonly CustomButton continueButton = new(Hue.Green, "ISLAND_CONTINUE");
    private readonly Label textHeader;
    private readonly ClipMachine animator;

    public NewGameMergeObjectScreen()
    {
        (IsHideMainUi, isHideOverScreen) = (true, true);
        var ribbon = Kit.Ribbon(hue: Hue.Orange).Sized(940, 140).At(0, 560);
        var (left, right, result) = (Figure(0), Figure(1), Figure(2));
        var light = Kit.Box("Light").At(0, 90).Add(Kit.Glow(Theme.Gold, 900), Kit.Rays(Theme.Gold.WithAlpha(0.7f), 1200));
        var flash = Effects.MergeFlash().Scaled(3.5f).At(0, 60);
        var confetti = Effects.Confetti().At(0, 100);
        var sparkle = Effects.Sparkle(900, 1100, 8).Hidden();
        textHeader = ribbon.Label;
        chibi[1].FlipX = true;
        rewardParticleObj = [sparkle.Node];

        this.Add(
            new Picture("island-screen/night").Named("Sky").Stretched().Tappable(),
            light,
            sparkle,
            new Picture("island-screen/pedestal").Named("Pedestal").At(0, -290),
            left,
            right,
            result,
            flash,
            ribbon,
            confetti,
            continueButton.Named("Continue").Sized(460, 132).At(0, -680).OnClick(CloseScreen));
        this.With(animator = new ClipMachine(new Clip(FullAnimKey, RevealSeconds)
            .X(left, "InBack -230 0.2:-230 0.75:0 0")
            .X(right, "InBack 230 0.2:230 0.75:0 0")
            .Active(left, "1 0.75:0")
            .Active(right, "1 0.75:0")
            .Scale(result, "0 0.74:0 0.95:1.7 1.1:1.42 1.25:1.5 1.5")
            .Scale(light, "0 0.74:0 1.1:1 1")
            .Scale(ribbon, "0 0.8:0 1.05:1.1 1.2:1 1")
            .Alpha(continueButton, "0 1.25:0 1")
            .Event(MeetTime, () =>
            {
                flash.Play();
                confetti.Play();
                root.Audio.PlayOneShootSound(ClipType.AdeptWin);
            })
            .Event(RevealSeconds, AnimationEnded)));
    }

    private static Rig Adept() => new("adepts/front", loop: "idle", skin: "01");

    private Node Figure(int index) => Kit.Box("Figure").At(0, -190)
        .Add(chibi[index].Scaled(1.9f), sources[index].Scaled(2.2f), badges[index].At(index == 1 ? 120 : -120, 24));
}
