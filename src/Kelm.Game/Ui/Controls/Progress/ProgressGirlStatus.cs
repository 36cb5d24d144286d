namespace Kelm.Game.Ui.Controls.Progress;

/// <summary>A gauge with a second, paler fill that previews a coming value.</summary>
public sealed class ProgressGirlStatus : SweepBar
{
    private readonly Picture fillProgress2 = Filling("controls/gauge-pink").Named("Future").Tinted(Color.White.WithAlpha(0.4f));

    public ProgressGirlStatus()
        : base("controls/gauge-pink")
    {
        this.Add(fillProgress2);
        fillProgress.Node.BringToFront();
    }

    public void ShowFutureProgress(float delta)
    {
        fillProgress2.KillTweens();
        fillProgress2.FillTo(delta, SecondsTo(delta)).Eased(Ease.OutQuad);
    }
}
