/*
 * Shows a worker's level badge, load and two selection rings, all driven by the caller. SetInfo
 * and IsShowCapacity both write the load through ShowAmount, but only IsShowCapacity decides
 * whether it is seen. The load and both rings start hidden.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A worker's level, load and selection rings. Its origin is at the figure's feet.</summary>
public sealed class AdeptUIView : Component
{
    private readonly LevelBadge level = Kit.Badge("1", Hue.Violet, 40);
    private readonly Label capacityText = Kit.Label(Theme.Small with { Wrap = false }).Tinted(Theme.Gold);
    private readonly Node capacity;
    private readonly Node selectLine = Ring(Theme.Green);
    /// <summary>
    /// Switched apart from the green ring, so either, both or neither can be on.
    /// </summary>
    private readonly Node selectCurrentLine = Ring(Theme.Gold);

    public AdeptUIView()
    {
        capacity = Kit.IconWithText(Kit.Icon("icons/gold", 32), capacityText, 2).Named("Load").At(0, 156).Hidden().Node;
        this.Add(selectLine, selectCurrentLine, level.At(-42, 14), capacity);
    }

    public void IsShowCapacity(bool isShow, BigInteger amount)
    {
        ShowAmount(amount);
        capacity.SetActive(isShow);
    }

    public void SetInfo(int level, BigInteger amount)
    {
        // The level is shown as given, whereas IslandButton.SetLevel adds one to its own.
        this.level.Label.Text = $"{level}";
        ShowAmount(amount);
    }

    public void SetSelect(bool isSelect) => selectLine.SetActive(isSelect);

    public void SetSelectCurrent(bool isSelect) => selectCurrentLine.SetActive(isSelect);

    private static Node Ring(Color color)
    {
        var ring = new Picture("island-screen/selection").Tinted(color).Named("Selection").Hidden();
        // The scale starts and ends at 1, so the loop repeats without a jump.
        return ring.With(new ClipMachine(new Clip("Pulse", 0.7f).First().Looping().Scale(ring, "1 1.12 1"))).Node;
    }

    private void ShowAmount(BigInteger amount) => capacityText.Text = $"x{FormatDigits.Format(amount)}";
}
