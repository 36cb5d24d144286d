namespace Kelm.Game.Data.Checks;

/// <summary>Something wrong with one record of a content file.</summary>
public sealed record ContentProblem(string File, string Record, string Message)
{
    public override string ToString() => $"{File}: {Record}: {Message}";
}
