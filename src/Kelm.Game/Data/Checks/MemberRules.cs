/*
 * Walks the values under each record by reflection and adds a ContentProblem to the context for
 * each broken mark. Check builds one instance per run and hands each record to Visit, which
 * recurses through lists and the game's own types, while MembersOf supplies the members to follow
 * and their marks. Remote twins take their marks from the stored type that they stand for. Numbers
 * without a mark are judged only where isServed holds.
 */
using System.Collections;
using System.Reflection;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Remote;

namespace Kelm.Game.Data.Checks;

/// <summary>Walks every record and applies the <see cref="CheckedAttribute"/> marks that it finds on the way.</summary>
internal sealed class MemberRules(CheckContext context, CheckedAttribute? unmarkedNumbers)
{
    /// <summary>
    /// Filled by MembersOf and kept for one Check run. The key is the type alone, so within a run a
    /// type has to stand for the same stored type throughout.
    /// </summary>
    private readonly Dictionary<Type, Member[]> membersOfType = [];

    /// <param name="unmarkedNumbers">
    /// The mark of every number that a remote value can set and that carries no mark of its own.
    /// </param>
    public static void Check(
        CheckContext context, IEnumerable<StoredRecord> records, CheckedAttribute? unmarkedNumbers = null)
    {
        var rules = new MemberRules(context, unmarkedNumbers);
        foreach (var record in records)
            rules.Visit(record, record.Value, null, "", isServed: false);
    }

    private static bool IsRecord(Type type) => type.Assembly == typeof(MemberRules).Assembly && !type.IsEnum;

    /// <summary>
    /// Enums are ruled out by name because their type code is that of the underlying integer.
    /// </summary>
    private static bool IsNumber(object value) => value is BigInteger || (!value.GetType().IsEnum && Numeric.Is(value.GetType()));

    // A twin that marks none of its members is set by the remote values as a whole.
    private static bool IsServed(PropertyInfo member) =>
        member.IsDefined(typeof(UseConfigAttribute))
        || !member.DeclaringType!.GetProperties().Any(other => other.IsDefined(typeof(UseConfigAttribute)));

    /// <summary>
    /// The walk remembers no visited values, so what hangs below a record must not lead back to
    /// itself.
    /// </summary>
    private void Visit(StoredRecord record, object? value, CheckedAttribute? mark, string path, bool isServed)
    {
        if (mark is null && isServed && value is not null && IsNumber(value))
            mark = unmarkedNumbers;

        if (value is IList list)
        {
            // Elements inherit the mark of the list, so a mark on a string[] judges each string;
            // the third element of "a" is reported as "a[2]".
            for (var index = 0; index < list.Count; index++)
                Visit(record, list[index], mark, $"{path}[{index}]", isServed);
        }
        else if (mark is not null)
        {
            // The 0 pattern matches an int only; a zero of another number type still goes to
            // FindProblem.
            if (mark.IsOptional && value is null or "" or 0)
                return;
            if ((value is null ? "is missing" : mark.FindProblem(value, context)) is { } problem)
                context.Problems.Add(new(record.File, record.Name, $"{path}: {problem}") { Offender = record.Value });
        }
        else if (value is not null && IsRecord(value.GetType()))
        {
            var isTwin = ReferenceEquals(value, record.Value);
            var standsFor = isTwin ? record.StandsFor : null;
            foreach (var (property, memberMark, name) in MembersOf(value.GetType(), standsFor))
            {
                // On the twin itself each property decides whether it is served; deeper values
                // inherit that answer.
                var isMemberServed = unmarkedNumbers is not null && (isTwin ? IsServed(property) : isServed);
                Visit(record, property.GetValue(value), memberMark, path.Length == 0 ? name : $"{path}.{name}", isMemberServed);
            }
        }
    }

    private Member[] MembersOf(Type type, Type? standsFor)
    {
        if (membersOfType.TryGetValue(type, out var members))
            return members;

        // Members without a public setter, such as computed ones, are skipped, and so are those
        // typed as another record. A member that the stored type lacks keeps its own mark.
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
