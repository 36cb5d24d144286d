/*
 * Checks how a Label counts, wraps, shrinks and kerns its text, reading the results without
 * stepping a frame. Sized hands back the same label, so a test can resize it and then read the new
 * layout from the variable it already holds.
 */
using Kelm.Engine.Text;

namespace Kelm.Tests.Engine;

public sealed class LabelTests : StageTest
{
    private static readonly TextStyle Plain = new(40, Color.White);

    /// <summary>
    /// A line break counts as a character and a recognised tag does not: a, two breaks, b,
    /// &lt;br&gt; and c make 6 on 4 lines. An unknown tag such as &lt;x&gt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("one two", 1, 7)]
    [InlineData("one two three four", 2, 18)]
    [InlineData("раз два три четыре", 2, 18)]
    [InlineData("a\n\nb<br>c", 4, 6)]
    [InlineData("<b>a</b><color=#ff0000>b<style=Unknown>c</style></color></b>", 1, 3)]
    [InlineData("1 < 2 <x>", 1, 9)]
    [InlineData("000000000000000", 2, 15)]
    public void Lines_and_characters_are_counted_without_drawing(string text, int lines, int characters)
    {
        // MinSize equal to the font size rules out shrinking, so the text must wrap, at 48 units a
        // line.
        var label = new Label(Plain with { MinSize = 40 }, text).Sized(280, 400);

        Assert.Equal((lines, characters), (label.LineCount, label.CharacterCount));
        Assert.Equal(lines * 48, label.PreferredHeight(280), 1f);
    }

    [Fact]
    public void Text_shrinks_before_it_splits_a_word_and_no_further_than_its_least_size()
    {
        var label = new Label(Plain, "Extraordinary");
        var natural = label.PreferredSize;

        Assert.Equal(40, label.Sized(natural.X, natural.Y).FontSize);
        // Three quarters of the natural width calls for about 40 * 0.75 = 30.
        Assert.InRange(label.Sized(natural.X * 0.75f, 400).FontSize, 28, 30.1f);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.Equal((20, true), (label.Sized(30, 30).FontSize, label.Overflows));
    }

    [Fact]
    public void Pairs_are_kerned() =>
        Assert.True(new Label(Plain, "AVAV").PreferredSize.X < new Label(Plain, "AAVV").PreferredSize.X - 2);

    [Fact]
    public void A_clone_has_a_layout_of_its_own()
    {
        var label = new Label(Plain, "one");
        Assert.Equal(3, label.CharacterCount);
        var clone = label.Node.Clone().Get<Label>()!;

        clone.Text = "three";

        Assert.Equal((5, 3), (clone.CharacterCount, label.CharacterCount));
    }
}
