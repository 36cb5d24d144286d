namespace Kelm.Engine.Layout;

/// <summary>Places its children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.X);
