using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Controls.Badges;

public abstract partial class BaseBadge
{
    public const float Width = 140;
    public const float Height = 146;

    protected readonly CustomButton mainViewBtn;
    protected readonly Picture icon;
    protected readonly Picture timer;
    protected readonly Label countText = Kit.Label(Theme.Small with { Wrap = false }).Named("TimeLeft");

    private readonly LayoutItem place = new();

    /// <param name="name">Its button's node is "Badge" and this.</param>
    protected BaseBadge(string name, string iconArt)
    {
        icon = Kit.Icon(iconArt, 92).At(0, 4);
        timer = new Picture("kit/bar") { SliceScale = 0.9f }.Named("Timer").Sized(Width, 40).At(Anchor.Bottom)
            .Add(countText.Stretched());
        mainViewBtn = new CustomButton().Named("Badge" + name).Sized(Width, Height).OnClick(ClickBadge).Add(
            Kit.TapArea(),
            Kit.Medal(122).At(Anchor.Top).Add(icon),
            timer);
        this.Sized(Width, Height).With(place).Add(mainViewBtn);
    }

    // The badge itself stays on, to hear its feature start; hidden, it only gives up its place in the column.
    private void SetShown(bool isShown)
    {
        mainViewBtn.Node.SetActive(isShown);
        place.Ignored = !isShown;
    }
}
