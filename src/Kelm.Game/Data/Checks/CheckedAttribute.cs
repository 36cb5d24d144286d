namespace Kelm.Game.Data.Checks;

/// <summary>Marks a member of a definition for the load check. On a list, the mark holds for each element.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class CheckedAttribute : Attribute
{
    /// <summary>Whether the member may be left out: 0 for a number, empty for a text.</summary>
    public bool IsOptional { get; set; }

    /// <summary>What is wrong with the value, or null.</summary>
    public abstract string? FindProblem(object value, CheckContext context);
}
