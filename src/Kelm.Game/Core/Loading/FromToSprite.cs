namespace Kelm.Game.Core.Loading;

/// <summary>A sprite that blends from its own picture to a second one, drawn at the same size.</summary>
public sealed class FromToSprite : Component
{
    private readonly Sprite from;
    private readonly Sprite to;

    public FromToSprite(Art art)
    {
        from = new Sprite(art);
        to = new Sprite { Size = from.Bounds.Size, Alpha = 0, SortingOrder = 1 };
        this.Add(from, to);
    }

    public Art? TextureShow
    {
        get => to.Art;
        set => to.Art = value;
    }

    /// <summary>0 shows the first picture alone, and 1 the second.</summary>
    public float Blend
    {
        get => to.Alpha;
        set => (from.Alpha, to.Alpha) = (1 - value, value);
    }
}
