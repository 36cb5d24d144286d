using Kelm.Game.Ui.Controls.Visuals;

namespace Kelm.Game.Merge.Caves;

/// <summary>A ring that shows how full a cave is, over a red one that shows the load being mined.</summary>
public sealed class ProgressSlotRadial : Component
{
    private const float FullTurn = 360;
    private const float StepSeconds = 0.1f;

    private readonly Picture fill = Ring("Fill", Theme.Green);
    private readonly Picture fillRed = Ring("Mined", Theme.Red);
    private readonly SpriteGroup spriteGroup = new();

    public ProgressSlotRadial() =>
        this.Named("Progress").With(spriteGroup).Add(new Picture("boards/ring-ground").Named("Ground"), fillRed, fill);

    /// <summary>The degrees of the ring that are empty.</summary>
    public float Arc => FullTurn * (1 - fill.FillAmount);

    public float RedArc => FullTurn * (1 - fillRed.FillAmount);

    public void SetDelta(float deltaProgress)
    {
        fill.KillTweens();
        fill.FillTo(Math.Clamp(deltaProgress, 0, 1), StepSeconds);
    }

    /// <summary>The red ring closes from the fill before a load onto the fill after it, as the time left falls to 0.</summary>
    public void SetDeltaRedProgress(float timeProgress, float targetDelta, float startDelta)
    {
        var left = Math.Clamp(timeProgress, 0, 1);
        fill.KillTweens();
        fill.FillAmount = Math.Clamp(targetDelta, 0, 1);
        fillRed.FillAmount = left <= 0.01f ? 0 : float.Lerp(fill.FillAmount, startDelta, left);
    }

    public void SetVisible(bool isVisible) => spriteGroup.AnimateChange(StepSeconds, isVisible ? 1 : 0);

    private static Picture Ring(string name, Color color) =>
        new Picture("boards/ring") { Fill = FillMode.Clockwise, Color = color }.Named(name);
}
