using Kelm.Engine.Animation;
using Kelm.Game.Core.Player;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

/// <summary>The look that the news of an island and of a portal share: a lit picture, a few words and a button.</summary>
public abstract class PlaceRewardScreen : BaseRewardScreen
{
    protected readonly Picture picture;
    protected readonly Label text = Kit.Label(Theme.Heading).Named("News").Sized(900, 240).At(0, -380);

    protected PlaceRewardScreen(string titleKey, string? art)
    {
        var title = Kit.Ribbon(hue: Hue.Orange).Titled(titleKey).At(0, 680);
        var light = Kit.Rays(Theme.Gold.WithAlpha(0.4f), 1200).At(0, 160).Hidden();
        var confetti = Effects.Confetti();
        rewardParticleObj = [light, confetti];
        picture = Kit.Icon(art, 640).At(0, 160);
        picture.With(new ClipMachine(new Clip("Bob", 3).First().Looping().Y(picture, "0 18 0")));
        var button = new CustomButton(Hue.Green, "REWARD_GO").Named("Continue").Sized(440, 132).At(0, -620).OnClick(Continue);
        this.Add(Kit.Dim().Tinted(Theme.Shade.WithAlpha(0.92f)), light, confetti, picture, title, text, button);
    }

    public abstract void Continue();

    public override void InitParam(IScreenParam? param) => player = param as KelmPlayer ?? player;

    /// <summary>Locks input and the choice of island until the wait is over.</summary>
    protected void LockFor(Wait wait)
    {
        locationManager.IsLockChangeStrangeThings = true;
        root.Tutorial.BlockInput(true);
        root.After(wait, () =>
        {
            locationManager.IsLockChangeStrangeThings = false;
            root.Tutorial.BlockInput(false);
        });
    }
}
