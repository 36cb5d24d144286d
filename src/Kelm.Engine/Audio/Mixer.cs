namespace Kelm.Engine.Audio;

/// <summary>Sums what is playing into one mono stream. The game steers it while a device pulls it from another thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The level, in decibels, at which nothing is heard.</summary>
    public const float Silence = -80;

    // Gains move at this pace at most (full scale in 10 ms), so that no cut or mute clicks.
    private const float Slew = 100f / SampleRate;
    private const float Knee = 0.7f;
    private const int GroupCount = 4;

    private static readonly PerRun<Mixer> current = new(() => new Mixer());

    public readonly Signal<Sound> onPlay = new();

    private readonly Lock gate = new();
    private readonly Playing[] voices = new Playing[32];
    private readonly float[] levels = [1, 0, 1, 1];
    private int blendLeft;
    private uint detune;
    private bool isConnected;

    public static Mixer Current => current.Value;

    /// <summary>The music groups' volume, in decibels.</summary>
    public float MusicVol { get; set; }

    /// <summary>The sound groups' volume, in decibels.</summary>
    public float SoundVol { get; set; }

    /// <summary>The snapshot that the mix is at, or on its way to.</summary>
    public MixSnapshot Snapshot { get; private set; } = new();

    /// <summary>
    /// A device will pull this mixer from now on, so the sounds are synthesised, in the background. Without this call
    /// playing costs nothing.
    /// </summary>
    public Task Connect()
    {
        isConnected = true;
        var sounds = Sound.All.OrderByDescending(sound => sound.Seconds).ToArray();
        return Task.Run(() => Array.ForEach(sounds, sound => sound.Synthesise()));
    }

    public void BlendTo(MixSnapshot snapshot, float seconds)
    {
        lock (gate)
        {
            Snapshot = snapshot;
            blendLeft = (int)(seconds * SampleRate);
        }
    }

    /// <summary>Overwrites the buffer with the next samples. Safe on any thread.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            Blend(buffer.Length);
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Sound is not null)
                    Add(ref voice, voice.Sound, buffer);
            }
        }

        foreach (ref var sample in buffer)
        {
            var over = Math.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + over / (1 + over / (1 - Knee)), sample);
        }
    }

    internal void Start(Sound sound, SoundGroup group, SoundChannel? channel, bool loop)
    {
        onPlay.Raise(sound);
        if (!isConnected)
            return;

        // Not the stage's random numbers: a run must be the same with and without a device.
        detune = detune * 1664525 + 1013904223;
        var speed = Math.Pow(2, sound.Recipe.Vary * ((int)detune / (double)int.MaxValue) / 12);
        lock (gate)
        {
            var free = Array.FindIndex(voices, static voice => voice.Sound is null);
            if (free < 0)
                return;
            var gain = loop ? 0 : GainOf(group);
            voices[free] = new() { Sound = sound, Channel = channel, Group = group, Loop = loop, Speed = speed, Gain = gain };
        }
    }

    internal void Stop(SoundChannel channel)
    {
        if (!isConnected)
            return;
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
                voice.IsStopping |= voice.Channel == channel;
        }
    }

    private static float FromDecibels(float level) => level <= Silence ? 0 : MathF.Pow(10, level / 20);

    private float GainOf(SoundGroup group) =>
        levels[(int)group] * FromDecibels(group is SoundGroup.Music or SoundGroup.Rhythm ? MusicVol : SoundVol);

    private void Blend(int samples)
    {
        var share = samples >= blendLeft ? 1 : (float)samples / blendLeft;
        blendLeft = Math.Max(0, blendLeft - samples);
        for (var group = 0; group < GroupCount; group++)
            levels[group] = float.Lerp(levels[group], FromDecibels(Snapshot[(SoundGroup)group]), share);
    }

    // A sound that is not synthesised yet keeps time in silence, so the layers of the music stay together.
    private void Add(ref Playing voice, Sound sound, Span<float> buffer)
    {
        var samples = sound.Samples;
        var length = Synthesiser.LengthOf(sound);
        var target = voice.IsStopping ? 0 : GainOf(voice.Group);
        for (var i = 0; i < buffer.Length && voice.Position < length; i++)
        {
            voice.Gain = samples is null ? 0 : voice.Gain + Math.Clamp(target - voice.Gain, -Slew, Slew);
            if (samples is not null)
            {
                var index = (int)voice.Position;
                var next = (float)samples[(index + 1) % length];
                buffer[i] += voice.Gain * float.Lerp((float)samples[index], next, (float)(voice.Position - index));
            }

            voice.Position += voice.Speed;
            if (voice.Loop && voice.Position >= length)
                voice.Position -= length;
        }

        if (voice.Position >= length || (voice.IsStopping && voice.Gain == 0))
            voice = default;
    }

    private struct Playing
    {
        public Sound? Sound;
        public SoundChannel? Channel;
        public SoundGroup Group;
        public double Position;
        public double Speed;
        public float Gain;
        public bool Loop;
        public bool IsStopping;
    }
}
