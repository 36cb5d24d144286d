namespace Kelm.Game.World.Maps;

/// <summary>
/// Fades an island's labels out as they rise into the band of the currency bar and the map's header, so that a plate
/// never peeks between the counters. Only from afar: an opened island keeps its labels whole.
/// </summary>
public sealed class TopBandFade(params Node[] labels) : Component
{
    /// <summary>The screen is this far from its top edge down to the bottom of the map's header, in canvas pixels.</summary>
    public const float BandHeight = 270;

    private const float FadeHeight = 110;

    // Nearer than this the camera shows one island, not the map.
    private const float MapViewSize = Camera.NaturalSize * 1.15f;

    private readonly Group[] groups = [.. labels.Select(label => label.Get<Group>() ?? label.Attach(new Group()))];

    public IReadOnlyList<Node> Labels => labels;

    /// <summary>How much of a label whose top edge is this far below the screen's top edge shows.</summary>
    public static float AlphaAt(float belowTop) => Math.Clamp((belowTop - BandHeight) / FadeHeight, 0, 1);

    protected override void OnLateUpdate()
    {
        var camera = Stage.Camera;
        var isMap = camera.Size > MapViewSize;
        for (var i = 0; i < labels.Length; i++)
        {
            var top = camera.WorldToScreen(labels[i].WorldRect.Max).Y;
            groups[i].Alpha = isMap ? AlphaAt(Camera.ScreenSize.Y - top) : 1;
        }
    }
}
