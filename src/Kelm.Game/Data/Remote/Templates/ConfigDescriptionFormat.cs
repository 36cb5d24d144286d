namespace Kelm.Game.Data.Remote.Templates;

/// <summary>A way to fill a record's own value into the description of its group.</summary>
public abstract class ConfigDescriptionFormat
{
    public abstract string Format(string baseText, object? other);

    public abstract bool ContainsTypeFormat(FormatDescriptionType type);
}
