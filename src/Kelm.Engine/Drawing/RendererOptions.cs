namespace Kelm.Engine.Drawing;

/// <summary>How a <see cref="Renderer"/> comes by its pictures.</summary>
public sealed record RendererOptions
{
    /// <summary>Where baked pictures are kept between launches, by the hash of their source. Null keeps none.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>Bakes in the background: first what is likely to be wanted next, then the rest. For a window.</summary>
    public bool BakeAhead { get; init; }

    /// <summary>The bytes of the atlas for a 540x960 target. When it is full, what is no longer drawn is dropped.</summary>
    public long AtlasBudget { get; init; } = 40 << 20;
}
