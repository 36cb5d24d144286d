/*
 * Plays a text script against the pilot, one step a line, and writes tree listings to the given
 * output. Run splits a line into words, and Step picks the pilot call by the first word and the
 * number of words. Steps run in order on the same game, so each starts from what the last one
 * left, and the first failure ends the script.
 */
using System.Globalization;
using Kelm.Engine;

namespace Kelm.Tools.Piloting;

/// <summary>Carries out a script of one step a line.</summary>
public sealed class PlayScript(Pilot pilot, TextWriter output)
{
    /// <summary>A failure is thrown again with the script's name and the line.</summary>
    public void Run(string name, TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            // A word starting with # ends the step, so "tap Buy # now" becomes tap and Buy, while
            // "a#b" stays whole. Runs of spaces vanish here, so typed or expected text comes out
            // with single spaces.
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .TakeWhile(word => !word.StartsWith('#'))
                .ToArray();
            try
            {
                Step(words);
            }
            catch (Exception error) when (error is PilotException or ContentException or IOException)
            {
                // Only these expected kinds gain the script position; any other exception passes
                // through unchanged.
                throw new PilotException($"{name}:{number}: {line.Trim()}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// TryParse accepts "NaN" and "Infinity", which would make no sense as a wait or a share, hence
    /// the finite check.
    /// </summary>
    private static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new PilotException($"{word} is not a number");

    // A level, and after a colon the share of its stock that the cave holds: "7:0.3".
    private static (int Level, double Share) Cave(string word) =>
        word.Split(':') switch
        {
            [var level] => ((int)Number(level), 1),
            [var level, var share] => ((int)Number(level), Number(share)),
            _ => throw new PilotException($"{word} is not a cave"),
        };

    private void Step(string[] words)
    {
        switch (words)
        {
            // Blank lines and lines holding only a remark end up here and do nothing, but they
            // still count in the line number.
            case []: break;
            case ["wait", var seconds]: pilot.Wait(Number(seconds)); break;
            case ["until", var name]: pilot.Until(name); break;
            case ["until", var name, var seconds]: pilot.Until(name, Number(seconds)); break;
            case ["tap", var target]: pilot.Tap(target); break;
            case ["drag", var from, var to]: pilot.Drag(from, to); break;
            case ["wheel", var target, var notches]: pilot.Wheel(target, (float)Number(notches)); break;
            case ["type", _, ..]: pilot.Type(string.Join(' ', words[1..])); break;
            case ["away", var seconds]: pilot.Away(Number(seconds)); break;
            case ["restart"]: pilot.Restart(); break;
            case ["restart", var seconds]: pilot.Restart(Number(seconds)); break;
            // The name is a single word; everything after it is the text to look for.
            case ["expect", var name, _, ..]: pilot.Expect(name, string.Join(' ', words[2..])); break;
            case ["caves", _, ..]: pilot.PlaceCaves(words[1..].Select(Cave).ToList()); break;
            case ["tree"]: output.Write(pilot.Tree()); break;
            case ["tree", var name]: output.Write(pilot.Tree(name)); break;
            case ["shot", var file]: pilot.Shot(file); break;
            // The height is kept within 16 to 3840: at 16 the picture is still 9 pixels wide,
            // whereas a height of 1 would give a width of 0.
            case ["shot", var file, var height]: pilot.Shot(file, Math.Clamp((int)Number(height), 16, 3840)); break;
            default: throw new PilotException("not a step, or not with these words");
        }
    }
}
