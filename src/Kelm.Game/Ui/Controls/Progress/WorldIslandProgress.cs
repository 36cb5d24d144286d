using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Ui.Controls.Progress;

/// <summary>A bar that reads "so many out of so many".</summary>
public sealed class WorldIslandProgress : Component
{
    private readonly FillBar bar;

    public WorldIslandProgress(Hue hue = Hue.Green) => this.Sized(400, Theme.BarHeight).Add(bar = Kit.Bar(hue).Stretched());

    public bool IsDisableWhenMax { get; init; }

    /// <summary>What is shown and hidden, when that is not the bar itself.</summary>
    public IHasNode? GoProgress { get; init; }

    public bool IsVisible => GetGO().ActiveSelf;

    public Node GetGO() => GoProgress?.Node ?? Node;

    public void SetVisible(bool status) => GetGO().SetActive(status);

    public void SetFillVal(int min, int max)
    {
        var share = max > 0 ? (float)min / max : 1;
        bar.Label.Text = $"{FormatDigits.Format(min, true)}/{FormatDigits.Format(max, true)}";
        bar.FillTo(share, 0.2f);
        if (share >= 1 && IsDisableWhenMax)
            SetVisible(false);
    }
}
