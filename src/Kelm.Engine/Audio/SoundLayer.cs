namespace Kelm.Engine.Audio;

/// <summary>One voice of a recipe and the notes it plays.</summary>
internal sealed record SoundLayer
{
    public required Timbre Voice { get; init; }

    /// <summary>One word a step: a note ("C5", "F#4"), a chord ("C4+E4") or a rest ("."). "|" only marks a bar.</summary>
    public required string Notes { get; init; }

    public float At { get; init; }

    public float Step { get; init; } = 0.08f;

    public float Length { get; init; } = 0.25f;

    public float Gain { get; init; } = 1;

    /// <summary>Semitones that each note glides over its length.</summary>
    public float Slide { get; init; }

    public int Repeat { get; init; } = 1;

    public IEnumerable<Note> ReadNotes()
    {
        if (Length <= 0 || At < 0 || Step < 0)
            throw new FormatException("times cannot be negative, and a note needs a length");

        var words = Notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var index = 0; index < words.Length * Repeat; index++)
        {
            var word = words[index % words.Length];
            if (word == ".")
                continue;
            foreach (var name in word.Split('+'))
                yield return new Note(Voice, PitchOf(name), At + index * Step, Length, Gain, Slide);
        }
    }

    private static float PitchOf(string name)
    {
        var semitone = name.Length is 2 or 3 && char.IsAsciiLetter(name[0]) ? "C.D.EF.G.A.B".IndexOf(name[0]) : -1;
        if (semitone < 0 || !char.IsAsciiDigit(name[^1]) || (name.Length == 3 && name[1] != '#'))
            throw new FormatException($"\"{name}\" is not a note");

        var aboveA4 = semitone + name.Length - 2 - 9 + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}

internal readonly record struct Note(Timbre Voice, float Hertz, float Start, float Length, float Gain, float Slide);

/// <summary>The instruments. For the two noises, the note says where the noise is strongest.</summary>
internal enum Timbre
{
    Bell,
    Wood,
    Pluck,
    Bubble,
    Flute,
    Horn,
    Pad,
    Hiss,
    Wind,
}
