/*
 * Builds the advertisement's window: a dimmed ground, a ribbon, a well with pictures, a note, the
 * progress bar and two buttons. The close button and the claim button both call Close, which tells
 * the service whether the countdown was waited out. The bar and the claim button are fields
 * because the countdown in the other half of the class changes them as it runs.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Ads;

namespace Kelm.Game.Ui.Placeholders;

public sealed partial class AdPanel
{
    private readonly Picture window = Kit.Panel().Sized(900, 1120);
    private readonly FillBar progress = Kit.Bar(Hue.Orange).Sized(720, 68);
    /// <summary>
    /// Starts disabled, and CountDown enables it after the last second, so a claim cannot come
    /// early.
    /// </summary>
    private readonly Button claim = new Button { Interactable = false }.Named("AdClaim").Sized(480, 132);

    public AdPanel(LocalAdService service)
    {
        this.service = service;
        // OnStart fills the bar from here to 1 over the length of the countdown.
        progress.Value = 0;
        this.Stretched().Add(
            Kit.Dim(),
            window.Add(
                Kit.Ribbon(LocaleData.Instance.GetLocaleString("AD_PLACEHOLDER_TITLE"), Hue.Orange).At(Anchor.Top, y: 56),
                Kit.RoundButton(Hue.Red, "icons/close").Named("AdClose").CenteredAt(Anchor.TopRight, -30, -30).OnClick(Close),
                Kit.Well().Across(Anchor.Top, 500, y: -110, margin: 44).Add(
                    Kit.Rays(Theme.Gold, 480),
                    Kit.Icon("icons/ad", 240).At(0, 20),
                    new Rig("adepts/front", loop: "walk", skin: "03").Scaled(1.2f).At(-270, -200),
                    new Rig("adepts/front", loop: "walk", skin: "05").Scaled(-1.2f, 1.2f).At(270, -200)),
                Kit.Label(Theme.Note).Sized(780, 150).At(Anchor.Top, y: -634).With(new LocaleComponent("AD_PLACEHOLDER_NOTE")),
                progress.At(Anchor.Bottom, y: 240),
                claim.At(Anchor.Bottom, y: 64).OnClick(Close)
                    .Add(Kit.Face(Hue.Green, Kit.Caption().With(new LocaleComponent("AD_PLACEHOLDER_CLAIM"))))));
    }
}
