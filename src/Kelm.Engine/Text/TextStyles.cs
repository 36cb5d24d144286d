namespace Kelm.Engine.Text;

/// <summary>The styles that a text can call on with a style tag, which lends it their colour and weight.</summary>
public static class TextStyles
{
    private static readonly PerRun<Dictionary<string, TextStyle>> named = new(() => []);

    public static void Register(string name, TextStyle style) => named.Value[name] = style;

    internal static TextStyle? Find(ReadOnlySpan<char> name) =>
        named.Value.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var style) ? style : null;
}
