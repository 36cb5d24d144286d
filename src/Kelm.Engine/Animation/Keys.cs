/*
 * Parses a line of text into timed values and reads the value between them at a given moment. The
 * constructor takes the words in order, then fills in the times that were left out, and only then
 * checks that times never fall. Nothing writes to the keys afterwards, so At depends on its
 * argument alone.
 */
using System.Globalization;
using Kelm.Engine.Tweens;

namespace Kelm.Engine.Animation;

/// <summary>
/// A keyed value, written as text: "0 1.2 1" spreads three keys evenly, "0 0.1:1.2 1" pins one to 0.1 s. The name of an
/// ease, or "Hold" for none at all, shapes the steps after it; they begin as InOutSine.
/// </summary>
public sealed class Keys
{
    private readonly Key[] keys;

    public Keys(string text, float seconds = 1)
    {
        var read = new List<Key>();
        Ease? ease = Ease.InOutSine;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsLetter(word[0]))
                ease = word == "Hold" ? null : EaseOf(word);
            else if (word.Split(':') is [var time, var value])
                read.Add(new(Number(time), Number(value), ease));
            else
                read.Add(new(float.NaN, Number(word), ease));
        }

        keys = read.Count > 0 ? [.. read] : throw new FormatException("there are no keys");
        SpreadTimes(seconds);
        // Runs after the spreading, so it also catches a pin beyond the clip: with 0.05 s, "0
        // 0.1:1.2 1" ends at 0.05, before its pin at 0.1. Equal times pass and make a jump.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException($"the times of \"{text}\" do not rise within {seconds} s");
    }

    public float At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // Going on at equality means that of two keys at one time the later wins, and that the
            // step found is longer than zero, so the division below is sound.
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            // The ease belongs to the key being approached. A null one gives 0, which holds the
            // earlier value until the later key's time.
            return float.Lerp(from.Value, to.Value, to.Ease?.Evaluate((time - from.Time) / (to.Time - from.Time)) ?? 0);
        }

        return keys[^1].Value;
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Ease EaseOf(string word) =>
        Enum.TryParse<Ease>(word, out var ease) ? ease : throw new FormatException($"\"{word}\" is not an ease");

    private void SpreadTimes(float seconds)
    {
        if (float.IsNaN(keys[0].Time))
            keys[0].Time = 0;
        if (float.IsNaN(keys[^1].Time))
            keys[^1].Time = seconds;
        // Works forwards, so the key before is already timed. For "5 6 7 8" over 3 s, the second
        // key goes a third of the way from 0 to 3, which is 1, and the third halfway from 1 to 3,
        // which is 2.
        for (var i = 1; i < keys.Length; i++)
        {
            var pinned = Array.FindIndex(keys, i, key => !float.IsNaN(key.Time));
            if (pinned > i)
                keys[i].Time = float.Lerp(keys[i - 1].Time, keys[pinned].Time, 1f / (pinned - i + 1));
        }
    }

    private record struct Key(float Time, float Value, Ease? Ease);
}
