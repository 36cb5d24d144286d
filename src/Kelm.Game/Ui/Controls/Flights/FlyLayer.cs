namespace Kelm.Game.Ui.Controls.Flights;

/// <summary>Holds icons in flight, above the screens, so that they outlive the screen they set out from.</summary>
public sealed class FlyLayer : Component
{
    private static readonly PerRun<FlyLayer?> Live = new();

    private readonly Node interfaceIcons;
    private readonly Node worldIcons;

    public FlyLayer() => this.With(new Group { BlocksInput = false }).Add(
        interfaceIcons = Canvas.Screen(SortingLayer.OverUI, UiOrder.Flights).Named("InterfaceIcons").Node,
        worldIcons = new SortGroup { SortingLayer = SortingLayer.OverUI, SortingOrder = UiOrder.Flights }
            .Named("WorldIcons").Node);

    /// <summary>Puts a copy of an icon where the icon is, looking the same, in the layer if there is one.</summary>
    public static Node CopyOf(Node icon)
    {
        var copy = icon.Clone().Named("FlyingIcon").Hidden();
        copy.Tag = null;
        copy.SetParent(icon.Parent ?? Stage.Root);
        if (Live.Value is { IsAlive: true } layer)
            copy.SetParent(Canvas.Of(copy.Parent!) is null ? layer.worldIcons : layer.interfaceIcons, keepWorld: true);
        copy.SetActive(true);
        return copy;
    }

    protected override void OnCreate() => Live.Value = this;
}
