namespace Kelm.Game.Data.Loading;

/// <summary>A record, with the file and the place in it that it was read from.</summary>
public sealed record StoredRecord(string File, string Name, object Value)
{
    /// <summary>For a remote twin: the kind of stored record whose marks hold for it.</summary>
    public Type? StandsFor { get; init; }
}
