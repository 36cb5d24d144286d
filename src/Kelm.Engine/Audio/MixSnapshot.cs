namespace Kelm.Engine.Audio;

/// <summary>A mood of the mix: the level of each group, in decibels.</summary>
public sealed record MixSnapshot(float Music = 0, float Rhythm = Mixer.Silence, float Effects = 0, float World = 0)
{
    public float this[SoundGroup group] => group switch
    {
        SoundGroup.Music => Music,
        SoundGroup.Rhythm => Rhythm,
        SoundGroup.Effects => Effects,
        _ => World,
    };
}

/// <summary>The first two follow the music volume, the others the sound volume.</summary>
public enum SoundGroup
{
    Music,

    /// <summary>A second music layer, which snapshots bring in to make the same tune livelier.</summary>
    Rhythm,

    Effects,

    /// <summary>The constant small noises of things at work.</summary>
    World,
}
