namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>How many adepts work on an island, of how many may.</summary>
public sealed class ChibikCounter : Component
{
    private readonly CounterPill pill = Kit.Counter("icons/adept");

    public ChibikCounter()
    {
        pill.Label.Style = Theme.Small with { Wrap = false };
        this.Sized(170, 52).Add(pill.Stretched());
    }

    public void SetCount(int current, int max) => pill.Label.Text = $"{current}/{max}";
}
