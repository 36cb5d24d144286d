namespace Kelm.Engine.Audio;

/// <summary>How one sound is made, as written in content/sounds.</summary>
internal sealed record SoundRecipe
{
    /// <summary>The finished sound is scaled to this height, so no recipe can clip.</summary>
    public float Peak { get; init; } = 0.3f;

    /// <summary>Each playing is detuned by up to this many semitones.</summary>
    public float Vary { get; init; }

    /// <summary>How much room there is around the sound, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>For a loop, its length in seconds. What rings past the end sounds on at the start.</summary>
    public float Loop { get; init; }

    public required SoundLayer[] Layers { get; init; }
}
