namespace Kelm.Game.Ui.Controls.Rollers;

/// <summary>Shows a short number on reels, which start one after another and stop from left to right.</summary>
public sealed class TextAnimationRoller : Component
{
    private readonly TextAnimationElement[] elements;
    private readonly LayoutItem element = new();
    private string? target;
    private bool inited;

    /// <param name="length">The most characters that it can show.</param>
    public TextAnimationRoller(TextStyle style, int length = 7)
    {
        var height = style.Size * 1.3f;
        elements = [.. Enumerable.Range(0, length).Select(_ => new TextAnimationElement(style, height))];
        this.Sized(0, height).With(element, new RectMask()).AddEach(elements);
    }

    public float Delay { get; init; } = 0.1f;

    public float Speed { get; init; } = 1000;

    public float PaddingHorizontal { get; init; } = 8;

    public float DistBetweenElements { get; init; }

    /// <summary>What the reels last came to rest on.</summary>
    public string Current => string.Concat(elements.Select(reel => reel.Current));

    public void Init()
    {
        if (inited)
            return;

        inited = true;
        for (var i = 0; i < elements.Length; i++)
        {
            elements[i].Recalculate.Add(Rearrange);
            elements[i].Init(i > 0 ? elements[i - 1] : null, Speed);
        }
    }

    /// <summary>The first value is shown at once; later ones are rolled to.</summary>
    public void UpdateValueTo(string newValue)
    {
        Init();
        var isFirst = target is null;
        target = newValue;
        if (isFirst)
        {
            SetCurrent(newValue);
            return;
        }

        ResetAll(Speed);
        for (var i = 0; i < elements.Length; i++)
        {
            var isSpare = i >= newValue.Length;
            elements[i].StartAnimTo(SymbolOf(newValue, i), zeroCheck: isSpare, hideAfterFirstLoop: isSpare, Delay * i);
        }
    }

    public void SetCurrent(string value)
    {
        Init();
        for (var i = 0; i < elements.Length; i++)
            elements[i].SetCurrent(SymbolOf(value, i));
    }

    public void ResetAll(float newSpeed)
    {
        foreach (var reel in elements)
        {
            reel.ResetToStart();
            reel.SetSpeed(newSpeed);
        }
    }

    public void UpdateView()
    {
        foreach (var reel in elements)
            reel.CheckWidth();
        Rearrange();
    }

    public void Rearrange()
    {
        var x = PaddingHorizontal;
        foreach (var reel in elements)
        {
            reel.PositionToX(x);
            x += reel.Width + DistBetweenElements;
        }

        element.MinWidth = x + PaddingHorizontal;
        Node.Size = Node.Size with { X = element.MinWidth };
    }

    // Hiding ends the reels' routines, which would leave them on a wrong number.
    protected override void OnDisable()
    {
        if (target is not null && Current != target)
            SetCurrent(target);
    }

    private static string SymbolOf(string value, int index) => index < value.Length ? value[index].ToString() : "";
}
