using System.Globalization;

namespace Kelm.Game.Data.Remote;

/// <summary>One remote value. Reading it as something that it is not throws.</summary>
public readonly record struct RemoteValue(string Text)
{
    public long ReadLong() => long.Parse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public double ReadDouble() =>
        double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{Text}\" is not a finite number.");

    public bool ReadBool() => bool.Parse(Text);
}
