/*
 * Renders a sound's notes into one buffer of mono samples. Render adds the notes one by one, lays
 * room echoes over the sum, fades the end unless the sound loops, and scales last, since each
 * earlier step changes the height. Loops are treated as a ring: whatever runs past the end is
 * carried to the start.
 */
namespace Kelm.Engine.Audio;

/// <summary>Turns a recipe's notes into samples. The same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const float RoomTail = 0.7f;
    private const float EdgeSeconds = 0.02f;

    private static readonly float[] reflections = [0.0437f, 0.0613f, 0.0797f, 0.1013f, 0.1319f];

    /// <summary>
    /// Sound's constructor adds this to the last note's end, so the buffer has space for the echoes
    /// to die away.
    /// </summary>
    public static float TailOf(SoundRecipe recipe) => recipe.Room > 0 ? RoomTail : 0;

    public static int LengthOf(Sound sound) => (int)Math.Round((double)sound.Seconds * Rate);

    public static float[] Render(Sound sound)
    {
        var samples = new float[LengthOf(sound)];
        // A fixed start, passed by reference from note to note, so noises differ within a sound
        // but repeat exactly in each rendering.
        var seed = 0x9E3779B9u;
        foreach (var note in sound.Notes)
            AddNote(samples, note, ref seed);
        if (sound.Recipe.Room > 0)
            AddRoom(samples, sound.Recipe.Room, sound.IsLoop);
        if (!sound.IsLoop)
            FadeEnd(samples);
        ScaleTo(samples, Math.Clamp(sound.Recipe.Peak, 0, 0.9f));
        return samples;
    }

    private static void AddNote(float[] samples, Note note, ref uint seed)
    {
        var first = (int)(note.Start * Rate);
        var count = (int)(note.Length * Rate);
        // The factor per sample that adds up to Slide semitones over the note: a slide of 12 ends
        // at twice the starting pitch.
        var glide = Math.Pow(2, note.Slide / 12.0 / count);
        var turn = Math.Tau * note.Hertz / Rate;
        double phase = 0;
        float low = 0, band = 0;
        // Phase is summed step by step, so a glide bends the pitch without a jump in the wave.
        for (var i = 0; i < count; i++, phase += turn, turn *= glide)
        {
            var seconds = (float)i / Rate;
            var along = (float)i / count;
            float value;
            if (note.Voice is Timbre.Hiss or Timbre.Wind)
            {
                seed = seed * 1664525 + 1013904223;
                // Noise goes through a resonant filter tuned to the note. The cap keeps its
                // feedback stable at high pitches, and low must be updated before band, which
                // reads it.
                var cutoff = (float)Math.Min(turn, 0.9);
                low += cutoff * band;
                band += cutoff * ((int)seed / (float)int.MaxValue - low - 0.7f * band);
                value = band * 0.7f / MathF.Sqrt(cutoff);
            }
            else
            {
                value = (float)Tone(note.Voice, phase, seconds, along);
            }

            samples[(first + i) % samples.Length] += value * Envelope(note.Voice, seconds, along) * note.Gain;
        }
    }

    private static double Tone(Timbre voice, double phase, float seconds, float along)
    {
        var left = 1 - along;
        // Bubble takes the plain sine at the end; the two noises never get here.
        return voice switch
        {
            Timbre.Bell => Math.Sin(phase) + 0.3 * left * Math.Sin(2 * phase) + 0.12 * left * left * Math.Sin(4.02 * phase),
            Timbre.Wood => Math.Sin(phase) + 0.5 * Math.Exp(-50 * seconds) * Math.Sin(3.9 * phase),
            Timbre.Pluck => Math.Sin(phase + 1.3 * Math.Exp(-7 * seconds) * Math.Sin(phase)),
            Timbre.Flute => Math.Sin(phase + 0.4 * along * Math.Sin(32 * seconds)) + 0.14 * Math.Sin(2 * phase),
            Timbre.Horn => Math.Sin(phase + (0.8 + left) * Math.Sin(phase)),
            Timbre.Pad => 0.6 * Math.Sin(phase) + 0.3 * Math.Sin(1.003 * phase) + 0.12 * Math.Sin(1.998 * phase),
            _ => Math.Sin(phase),
        };
    }

    // Every envelope starts and ends at zero, which is what keeps notes from clicking.
    private static float Envelope(Timbre voice, float seconds, float along)
    {
        var left = 1 - along;
        // Halfway through, a Pad is at its full height, a Horn is just starting to fall and a Bell
        // is down to an eighth.
        return voice switch
        {
            Timbre.Pad or Timbre.Wind => 4 * along * left * MathF.Sqrt(4 * along * left),
            Timbre.Flute or Timbre.Horn => Math.Min(1, seconds / 0.03f) * Math.Min(1, left * 2),
            _ => Math.Min(1, seconds / 0.004f) * left * left * left,
        };
    }

    private static void AddRoom(float[] samples, float amount, bool isLoop)
    {
        // Echoes are fed from this copy, so one delay line never hears what another has already
        // added.
        var dry = (float[])samples.Clone();
        // A loop's room is first filled from the loop's own end, so that it rings across the seam.
        var lead = isLoop ? 2 * Rate : 0;
        foreach (var delay in reflections)
        {
            var line = new float[(int)(delay * Rate)];
            // Repeats fall to a hundredth over RoomTail: a delay of 0.0437 s keeps about 0.75 each
            // time round.
            var feedback = MathF.Pow(0.01f, delay / RoomTail);
            var damped = 0f;
            for (var i = -lead; i < dry.Length; i++)
            {
                var slot = (i + lead) % line.Length;
                damped += 0.35f * (line[slot] - damped);
                // The slot was read just above, so it gave the value from one delay ago before
                // being overwritten. The double remainder turns a negative i into a place near the
                // loop's end.
                line[slot] = dry[(i % dry.Length + dry.Length) % dry.Length] + damped * feedback;
                if (i >= 0)
                    samples[i] += damped * amount * 0.25f;
            }
        }
    }

    private static void FadeEnd(float[] samples)
    {
        // The last sample is multiplied by zero, so a cut-off echo ends without a click.
        var count = Math.Min(samples.Length, (int)(EdgeSeconds * Rate));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    private static void ScaleTo(float[] samples, float peak)
    {
        // The tiny floor avoids dividing by zero when the sound is silent.
        var highest = 1e-6f;
        foreach (var sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        foreach (ref var sample in samples.AsSpan())
            sample *= peak / highest;
    }
}
