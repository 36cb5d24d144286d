using System.Reflection;
using System.Runtime.CompilerServices;
using Kelm.Engine;
using Kelm.Game.Core.Startup;

namespace Kelm.Desktop;

/// <summary>Compiles the game's code on a spare core, so that no frame has to when a screen is first opened.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        foreach (var assembly in new[] { typeof(Stage).Assembly, typeof(KelmGame).Assembly })
            new Thread(() => Compile(assembly)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
            {
                if (IsWorthCompiling(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    // What the compiler writes for a record is many methods that hardly ever run.
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.Name is not ("ToString" or "PrintMembers" or "Deconstruct")
        && method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime) is false
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
