namespace Kelm.Game.Ui.Controls.Tabs;

public sealed partial class TabButton
{
    private readonly Node lockState;
    private readonly Node normState;
    private readonly Picture indicator;

    public TabButton(TabButtonType type, string icon, string captionKey, bool isRaised)
    {
        ButtonType = type;
        MainIcon = Kit.Icon(icon, isRaised ? 112 : 78).Named($"Tab{type}Icon").CenteredAt(Anchor.Bottom, y: isRaised ? 100 : 84);
        indicator = Kit.Dot(36).CenteredAt(Anchor.TopRight, -28, -16).Hidden();

        this.Named($"Tab{type}").Sized(208, isRaised ? 150 : 122).Add(
            new Picture(isRaised ? "hud/tab-raised" : "hud/tab").Named("Ground").Stretched().Tappable(),
            normState = Kit.Box("Open").Stretched().Add(MainIcon, Caption(Color.White), indicator),
            lockState = Kit.Box("Locked").Stretched().Add(
                Kit.Icon("hud/tab-lock", 68).CenteredAt(Anchor.Bottom, y: 80),
                Caption(Theme.Grey)));
        LockTab();

        Label Caption(Color color) =>
            Kit.Label(Theme.Caption).Translated(captionKey).Tinted(color).Across(Anchor.Bottom, 42, y: 4, margin: 8);
    }

    public Picture MainIcon { get; }

    private void Hop()
    {
        MainIcon.KillTweens(complete: true);
        MainIcon.PunchScale(0.3f, 0.3f);
    }
}
