using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Runes;

/// <summary>Shows the chosen rune for a moment, then flies it into its slot and starts it.</summary>
[Screen(ScreenIdentificator.ActivateRune)]
public sealed class ActivateRuneScreen : BaseScreen
{
    private const float ShowSeconds = 1;
    private const float FlySeconds = 0.4f;
    private const float ShrinkSeconds = 0.5f;

    private readonly Picture back = Kit.Dim();
    private readonly Picture iconRune = Kit.Icon(size: 420);
    private readonly Label factorText = Kit.Label(Theme.Display with { Color = Theme.Gold }).At(0, 300);
    private readonly Label timeWorkMinText = Kit.Label(Theme.Title);
    private readonly Node time;
    private ScreenParamActivateRune? screenPram;
    private bool isFlying;

    public ActivateRuneScreen() => this.Add(
        back,
        time = Kit.Box("Time").Add(
            Kit.Rays(Theme.Gold, 860),
            factorText,
            Kit.IconWithText(Kit.Icon("icons/clock", 72), timeWorkMinText).At(0, -300)),
        iconRune);

    public override void InitParam(IScreenParam? param) => screenPram = param as ScreenParamActivateRune;

    public void Continue()
    {
        if (isFlying || screenPram is not { } activation)
            return;
        isFlying = true;
        time.SetActive(false);
        root.Tutorial.BlockInput(true);
        back.FadeTo(0, FlySeconds);
        iconRune.ResizeTo(new(RuneUI.SlotSize), ShrinkSeconds);
        iconRune.MoveTo(activation.ToFlyPos, FlySeconds, Ease.InQuad).OnComplete(() =>
        {
            activation.RuneUse.StartWork();
            root.Audio.PlayOneShootSound(ClipType.ThunderAdd);
            root.Close(this);
        });
    }

    protected override void InitScreen()
    {
        if (screenPram is not { RuneUse: var rune })
        {
            root.Close(this);
            return;
        }

        timeWorkMinText.Text = P.Get.FormatTime(rune.TimeWork);
        factorText.Text = rune.FactorText();
        iconRune.Art = data.GetRuneIcon(rune.FactorAdd);
        root.Audio.PlayOneShootSound(ClipType.CrownMagic);
        After(ShowSeconds, Continue);
    }

    protected override void OnClose()
    {
        if (isFlying)
            root.Tutorial.BlockInput(false);
    }
}
