using Kelm.Engine.Drawing;

namespace Kelm.Engine.Animation;

/// <summary>
/// A cut-out figure: pieces of a picture on bones, with skins and two tracks of clips. Stepping only moves the
/// playheads; the pose is worked out when it is drawn.
/// </summary>
public sealed class Rig : Graphic, IPlayheadListener
{
    private const float BlendSeconds = 0.1f;

    public readonly Signal<string> onEvent = new();

    /// <summary>Raised with a clip's name at its end, and after each lap of a loop.</summary>
    public readonly Signal<string> onComplete = new();

    private readonly Playhead[] tracks = [new(), new()];
    private readonly string?[] queued = new string?[2];
    private RigModel? model;
    private Art?[] pieces = [];
    private RigClip? fading;
    private float fadingTime;
    private float blendLeft;

    /// <param name="source">The path of its JSON file under the art folder, without the ending.</param>
    /// <param name="loop">A clip to loop from the start.</param>
    /// <param name="skin">By default, the first.</param>
    public Rig(string? source = null, string? loop = null, string? skin = null)
    {
        Source = source;
        if (skin is not null)
            SetSkin(skin);
        if (loop is not null)
            Play(loop, loop: true);
    }

    /// <summary>Setting it starts over with the first skin and no clip. With none, nothing is drawn.</summary>
    public string? Source
    {
        get => model?.Id;
        set
        {
            model = string.IsNullOrEmpty(value) ? null : RigModel.Get(value);
            (Skin, pieces) = model?.Skins.GetAt(0) ?? new("", []);
            ResetPose();
        }
    }

    public string Skin { get; private set; } = "";

    /// <summary>The time scale of both tracks.</summary>
    public float Speed { get; set; } = 1;

    public bool FlipX { get; set; }

    /// <summary>The name of the clip on the first track.</summary>
    public string? Current => tracks[0].Name;

    /// <summary>Track 1 overrides whatever it keys of track 0.</summary>
    public Playhead Track(int track = 0) => tracks[track];

    public bool HasSkin(string name) => model?.Skins.ContainsKey(name) ?? false;

    public bool HasClip(string name) => model?.Clips.ContainsKey(name) ?? false;

    public float LengthOf(string clip) => ClipOf(clip).Seconds;

    public void SetSkin(string name)
    {
        pieces = model?.Skins.GetValueOrDefault(name) ?? throw new ArgumentException($"Rig \"{Source}\" has no skin \"{name}\".");
        Skin = name;
    }

    /// <summary>Starts a clip. Played once, it holds its last pose, or goes on to loop <paramref name="then"/>.</summary>
    public Playhead Play(string name, bool loop = false, int track = 0, string? then = null)
    {
        var clip = ClipOf(name);
        var playhead = tracks[track];

        // A clip that plays once starts exactly on its first keys: an entrance must not fade in from the pose before it.
        if (track == 0)
        {
            (fading, fadingTime) = ((RigClip?)playhead.Clip, playhead.Time);
            blendLeft = loop && playhead.Time > 0 ? BlendSeconds : 0;
        }

        queued[track] = then;
        playhead.Start(clip, loop);
        return playhead;
    }

    /// <summary>
    /// How far the clips have moved the root bone now, in the picture's pixels with y up, and how much they scale it:
    /// what stands on the figure without being a piece of it follows that.
    /// </summary>
    public (Vector2 Offset, Vector2 Scale) RootPose()
    {
        if (model is null)
            return (Vector2.Zero, Vector2.One);
        Span<BonePose> pose = stackalloc BonePose[model.Bones.Count];
        Pose(model, pose);
        return (new Vector2(pose[0].Offset.X, -pose[0].Offset.Y), pose[0].Scale);
    }

    public void Stop(int track)
    {
        tracks[track].Start(null, loop: false);
        queued[track] = null;
    }

    /// <summary>Empties both tracks, which leaves the figure as it was drawn.</summary>
    public void ResetPose()
    {
        Stop(0);
        Stop(1);
        blendLeft = 0;
    }

    void IPlayheadListener.Reached(Cue cue) => onEvent.Raise(cue.Name);

    void IPlayheadListener.Completed(Playhead playhead)
    {
        var name = playhead.Name!;
        var track = playhead == tracks[0] ? 0 : 1;
        if (queued[track] is { } next)
            Play(next, loop: true, track);
        onComplete.Raise(name);
    }

    protected internal override void Paint(Painter painter)
    {
        if (model is null)
            return;
        var bones = model.Bones;
        Span<BonePose> pose = stackalloc BonePose[bones.Count];
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[bones.Count];
        Pose(model, pose);

        matrices[0] = pose[0].About(default) * Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) * painter.UnitsPerPixel);
        for (var i = 1; i < bones.Count; i++)
        {
            matrices[i] = pose[i].About(bones[i].Joint) * matrices[bones[i].Parent];
            pose[i].Alpha *= pose[bones[i].Parent].Alpha;
        }

        for (var slot = 0; slot < pieces.Length; slot++)
        {
            var bone = model.SlotBones[slot];
            if (pieces[slot] is { } piece && pose[bone].Alpha > 0)
                painter.Draw(piece, matrices[bone], Color.White.WithAlpha(pose[bone].Alpha));
        }
    }

    protected override void OnAnimate()
    {
        var seconds = Stage.DeltaTime * Speed;
        blendLeft -= Stage.DeltaTime;
        tracks[0].Advance(seconds, this);
        tracks[1].Advance(seconds, this);
    }

    protected override void OnCloned() => (tracks[0], tracks[1]) = (tracks[0].Copy(), tracks[1].Copy());

    private RigClip ClipOf(string name) =>
        model?.Clips.GetValueOrDefault(name) ?? throw new ArgumentException($"Rig \"{Source}\" has no clip \"{name}\".");

    private void Pose(RigModel rig, Span<BonePose> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = new BonePose(rig.Bones[i].Alpha);

        Span<BonePose> before = stackalloc BonePose[pose.Length];
        pose.CopyTo(before);
        ((RigClip?)tracks[0].Clip)?.Apply(pose, tracks[0].Time);
        if (blendLeft > 0 && fading is not null)
        {
            fading.Apply(before, fadingTime);
            for (var i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Lerp(pose[i], before[i], blendLeft / BlendSeconds);
        }

        ((RigClip?)tracks[1].Clip)?.Apply(pose, tracks[1].Time);
    }
}
