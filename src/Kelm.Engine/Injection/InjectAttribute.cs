namespace Kelm.Engine.Injection;

/// <summary>Marks a field to be filled, or a set-up method to be called, from the container.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
