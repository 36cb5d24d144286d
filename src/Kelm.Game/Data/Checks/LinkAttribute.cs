using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Checks;

/// <summary>The id of a definition of kind <typeparamref name="T"/>.</summary>
public sealed class LinkAttribute<T> : CheckedAttribute
    where T : DefaultEntityData
{
    public override string? FindProblem(object value, CheckContext context) =>
        context.Find<T>((int)value) is null ? $"no {typeof(T).Name} has the id {value}" : null;
}
