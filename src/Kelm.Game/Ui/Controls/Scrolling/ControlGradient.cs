namespace Kelm.Game.Ui.Controls.Scrolling;

/// <summary>Fades the graphic on its node as a list nears its end, or its start when reversed.</summary>
public sealed class ControlGradient(ScrollView scrollRect) : Component
{
    private Graphic image = null!;
    private Color imgColor;

    public bool IsReverse { get; init; }

    /// <summary>Switches the node on and off in place of fading it.</summary>
    public bool IsNotUseAlpha { get; init; }

    /// <summary>The share of the way that is left when the fading begins.</summary>
    public float StartDetect { get; init; } = 1;

    public void CalculateScroll()
    {
        var travelled = scrollRect.Direction == Axis.X ? scrollRect.Position : 1 - scrollRect.Position;
        var left = IsReverse ? travelled : 1 - travelled;
        SetImageAlpha(scrollRect.Range > 0 ? left / StartDetect : 0);
    }

    public void SetImageAlpha(float alpha)
    {
        alpha = Math.Clamp(alpha, 0, 1);
        if (IsNotUseAlpha)
            Node.SetActive(alpha > 0.05f);
        else
            image.Color = imgColor.WithAlpha(alpha * imgColor.A);
    }

    protected override void OnCreate()
    {
        image = Node.Get<Graphic>() ?? throw new InvalidOperationException($"{Node.Path} has no graphic to fade");
        imgColor = image.Color;
        Listen(scrollRect.onScrolled, _ => CalculateScroll());
        After(Wait.Frame, CalculateScroll);
    }
}
