using TintScreenType = Kelm.Game.Tutorial.Selection.SelectObjectStepGraph.TintScreenType;

namespace Kelm.Game.Tutorial.Tints;

/// <summary>Darkens the view and keeps chosen things bright above the dark, until it is cleared.</summary>
public sealed partial class TintScreen : Component
{
    private readonly Stack<LiftedElement> elements = new();
    private readonly Stack<(ISorted Sorted, SortingLayer Layer)> worldRenderers = new();

    public TintScreenType TintType { get; }

    public bool IsShown => tintImage.ActiveSelf || tintImageDark is { ActiveSelf: true };

    public static TintScreen? FindFirst(TintScreenType type) => Stage.FindAll<TintScreen>().Find(tint => tint.TintType == type);

    public static TintScreen? FindLast(TintScreenType type) =>
        Stage.FindAll<TintScreen>().FindLast(tint => tint.TintType == type);

    /// <summary>Shows the tint, and lifts the element above it if there is one.</summary>
    public void MoveElementHere(IHasNode? trElement, bool isDarkImage)
    {
        (isDarkImage ? tintImageDark ?? tintImage : tintImage).SetActive(true);
        if (trElement?.Node is not { } element)
            return;
        if (TintType == TintScreenType.WorldUI)
            canvas.Enabled = true;
        if (TintType is TintScreenType.UI or TintScreenType.WorldUI)
            LiftElement(element);
        else if (TintType == TintScreenType.World)
            LiftRenderers(element);
    }

    /// <summary>Lifts those of the named nodes that are there.</summary>
    public void MoveNamedHere(IEnumerable<string> names)
    {
        foreach (var node in names.Select(Stage.Find).OfType<Node>())
            MoveElementHere(node, isDarkImage: false);
    }

    /// <summary>The last lifted goes back first, so that a child is home before its lifted parent returns.</summary>
    public void ClearElements()
    {
        if (TintType == TintScreenType.WorldUI)
            canvas.Enabled = false;
        while (elements.TryPop(out var lifted))
            PutBack(lifted);
        while (worldRenderers.TryPop(out var raised))
            raised.Sorted.SortingLayer = raised.Layer;
        tintImage.SetActive(false);
        tintImageDark?.SetActive(false);
    }

    /// <summary>A stand-in that keeps the element's room in its layout.</summary>
    private static Node SetDummyForLayout(Node element, LayoutGroup layoutGroup)
    {
        var (width, height) = (element.Size.X * element.Scale.X, element.Size.Y * element.Scale.Y);
        var room = new LayoutItem { Ignored = element.Get<LayoutItem>() is { Ignored: true } };
        if (layoutGroup is not LineLayout { ExpandsWidth: true })
            (room.MinWidth, room.PreferredWidth) = (width, width);
        if (layoutGroup is not LineLayout { ExpandsHeight: true })
            (room.MinHeight, room.PreferredHeight) = (height, height);
        var dummy = element.Parent!.Spawn(new Node($"DUMMY-{element.Name}") { SizeDelta = element.Size }.With(room));
        dummy.Index = element.Index;
        return dummy;
    }

    private static void PutBack(LiftedElement lifted)
    {
        var (element, parent, index, dummy) = lifted;
        if (dummy is { IsAlive: true })
        {
            index = dummy.Index;
            dummy.DestroyNow();
        }

        if (!parent.IsAlive)
        {
            element.Destroy();
            return;
        }

        element.SetParent(parent, keepWorld: true);
        element.Index = index;
    }

    private void LiftElement(Node element)
    {
        var index = element.Index;
        var dummy = element.GetInParents<LayoutGroup>() is { } group ? SetDummyForLayout(element, group) : null;
        elements.Push(new(element, element.Parent!, index, dummy));
        element.SetParent(Node, keepWorld: true);
    }

    // Hidden parts too: a piece shows another picture of itself once it is picked up.
    private void LiftRenderers(Node element)
    {
        foreach (var sorted in element.GetAllInChildren<ISorted>(includeInactive: true))
        {
            worldRenderers.Push((sorted, sorted.SortingLayer));
            sorted.SortingLayer = SortingLayer.TintScreen;
        }
    }

    private readonly record struct LiftedElement(Node Element, Node Parent, int Index, Node? Dummy);
}
