namespace Kelm.Game.Data.Checks;

/// <summary>Something wrong with one record of a content file.</summary>
public sealed record ContentProblem(string File, string Record, string Message)
{
    /// <summary>The record itself, when it could be read.</summary>
    public object? Offender { get; init; }

    public override string ToString() => $"{File}: {Record}: {Message}";
}
