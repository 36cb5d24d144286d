namespace Kelm.Game.Data.Checks;

/// <summary>A key of the text table.</summary>
public sealed class TextKeyAttribute : CheckedAttribute
{
    public override string? FindProblem(object value, CheckContext context) =>
        context.HasText((string)value) ? null : $"no text has the key \"{value}\"";
}
