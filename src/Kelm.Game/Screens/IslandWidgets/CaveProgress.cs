namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A small bar of a cave, showing either a count or the cave's picture.</summary>
public sealed class CaveProgress : Component
{
    private readonly FillBar bar = Kit.Bar(Hue.Orange);
    private readonly Picture icon = Kit.Icon("icons/cave", 52).Hidden();

    public CaveProgress() => this.Sized(140, 36).Add(bar.Stretched(), icon);

    public void SetProgress(float progress) => bar.FillTo(progress, 0.1f, Ease.Linear);

    public void ShowIcon(bool isShow)
    {
        icon.Node.SetActive(isShow);
        bar.Label.Node.SetActive(!isShow);
    }

    public void SetTextCount(string count) => bar.Label.Text = count;
}
