namespace Kelm.Engine.Audio;

/// <summary>A place to play sounds: <see cref="Play"/> replaces its clip, <see cref="PlayOver"/> adds to it.</summary>
public sealed class SoundChannel(SoundGroup group = SoundGroup.Effects)
{
    public SoundGroup Group => group;

    /// <summary>The clip last given to <see cref="Play"/>.</summary>
    public Sound? Clip { get; private set; }

    public void Play(Sound? sound, bool loop = false)
    {
        Stop();
        Clip = sound;
        if (sound is not null)
            Mixer.Current.Start(sound, Group, this, loop);
    }

    public void PlayOver(Sound? sound)
    {
        if (sound is not null)
            Mixer.Current.Start(sound, Group, null, loop: false);
    }

    /// <summary>Stops the clip. Sounds played over it ring out.</summary>
    public void Stop()
    {
        Mixer.Current.Stop(this);
    }
}
