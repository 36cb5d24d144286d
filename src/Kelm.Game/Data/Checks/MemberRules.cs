using System.Collections;
using System.Reflection;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Checks;

/// <summary>Walks every record and applies the <see cref="CheckedAttribute"/> marks that it finds on the way.</summary>
internal sealed class MemberRules(CheckContext context)
{
    private readonly Dictionary<Type, Member[]> membersOfType = [];

    public static void Check(CheckContext context, IEnumerable<StoredRecord> records)
    {
        var rules = new MemberRules(context);
        foreach (var record in records)
            rules.Visit(record, record.Value, null, "");
    }

    private static bool IsRecord(Type type) => type.Assembly == typeof(MemberRules).Assembly && !type.IsEnum;

    private void Visit(StoredRecord record, object? value, CheckedAttribute? mark, string path)
    {
        if (value is IList list)
        {
            for (var index = 0; index < list.Count; index++)
                Visit(record, list[index], mark, $"{path}[{index}]");
        }
        else if (mark is not null)
        {
            if (mark.IsOptional && value is null or "" or 0)
                return;
            if ((value is null ? "is missing" : mark.FindProblem(value, context)) is { } problem)
                context.Problems.Add(new(record.File, record.Name, $"{path}: {problem}") { Offender = record.Value });
        }
        else if (value is not null && IsRecord(value.GetType()))
        {
            var standsFor = ReferenceEquals(value, record.Value) ? record.StandsFor : null;
            foreach (var (property, memberMark, name) in MembersOf(value.GetType(), standsFor))
                Visit(record, property.GetValue(value), memberMark, path.Length == 0 ? name : $"{path}.{name}");
        }
    }

    private Member[] MembersOf(Type type, Type? standsFor)
    {
        if (membersOfType.TryGetValue(type, out var members))
            return members;

        return membersOfType[type] =
        [
            .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
               where property.GetSetMethod() is not null && !property.PropertyType.IsAssignableTo(typeof(DefaultEntityData))
               let marked = standsFor?.GetProperty(property.Name) ?? property
               select new Member(property, marked.GetCustomAttribute<CheckedAttribute>(), DefinitionJson.NameOf(property)),
        ];
    }

    private sealed record Member(PropertyInfo Property, CheckedAttribute? Mark, string Name);
}
