namespace Kelm.Game.Data.Checks;

/// <summary>An art id: the path of a picture under content/art, without its extension.</summary>
public sealed class PictureAttribute : CheckedAttribute
{
    public override string? FindProblem(object value, CheckContext context) =>
        context.HasPicture((string)value) ? null : $"there is no picture \"{value}\"";
}
