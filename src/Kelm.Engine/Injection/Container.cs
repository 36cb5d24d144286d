using System.Collections.Concurrent;
using System.Reflection;

namespace Kelm.Engine.Injection;

/// <summary>The shared instances of a run, handed to whatever asks for them with <see cref="InjectAttribute"/>.</summary>
public sealed class Container
{
    private static readonly ConcurrentDictionary<Type, MemberInfo[]> MembersByType = new();

    private readonly Dictionary<Type, object> bindings = [];

    public Container() => Bind(this);

    public T Bind<T>(T instance)
        where T : class
    {
        bindings[typeof(T)] = instance;
        return instance;
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public T? TryResolve<T>()
        where T : class => bindings.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Injects a plain object. Components are injected by themselves when they come on stage.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        foreach (var member in MembersByType.GetOrAdd(target.GetType(), MarkedMembers))
        {
            if (member is FieldInfo field)
                field.SetValue(target, Resolve(field.FieldType));
            else if (member is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null);
        }

        return target;
    }

    /// <summary>Makes a plain object, with its constructor's arguments from the bindings, and injects it.</summary>
    public T Create<T>()
        where T : class
    {
        var constructor = typeof(T).GetConstructors()[0];
        return Inject((T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor), null));
    }

    // A base class is served before its heirs, and fields before methods.
    private static MemberInfo[] MarkedMembers(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var inherited = type.BaseType is { } parent ? MarkedMembers(parent) : [];
        MemberInfo[] declared = [.. type.GetFields(Own), .. type.GetMethods(Own)];
        return [.. inherited, .. declared.Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))];
    }

    private object[] ArgumentsFor(MethodBase method) =>
        Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));

    private object Resolve(Type type) =>
        bindings.GetValueOrDefault(type) ?? throw new InvalidOperationException($"Nothing is bound to {type.Name} yet.");
}
