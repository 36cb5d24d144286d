using System.Reflection;

namespace Kelm.Game.Ui.Screens;

/// <summary>Builds screens by identifier, from the classes marked with <see cref="ScreenAttribute"/>.</summary>
public static class ScreenTemplates
{
    private static readonly IReadOnlyDictionary<ScreenIdentificator, Func<BaseScreen>> Marked = FindMarked();
    private static readonly PerRun<Dictionary<ScreenIdentificator, Func<BaseScreen>>> Templates = new(() => new(Marked));

    /// <summary>Sets the template of an identifier for this run.</summary>
    public static void Register(ScreenIdentificator id, Func<BaseScreen> template) => Templates.Value[id] = template;

    /// <summary>A new screen, off stage; none when there is no template.</summary>
    public static BaseScreen? Build(ScreenIdentificator id) => Templates.Value.GetValueOrDefault(id)?.Invoke();

    private static Dictionary<ScreenIdentificator, Func<BaseScreen>> FindMarked() => typeof(BaseScreen).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseScreen)))
        .SelectMany(type => type.GetCustomAttributes<ScreenAttribute>(), (type, mark) => (type, mark.Id))
        .ToDictionary(entry => entry.Id, entry => TemplateOf(entry.type, entry.Id));

    private static Func<BaseScreen> TemplateOf(Type type, ScreenIdentificator id)
    {
        object[] arguments = type.GetConstructor([typeof(ScreenIdentificator)]) is null ? [] : [id];
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;
        return () => (BaseScreen)Activator.CreateInstance(type, Flags, null, arguments, null)!;
    }
}
