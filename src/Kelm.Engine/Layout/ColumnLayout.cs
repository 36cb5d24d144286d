namespace Kelm.Engine.Layout;

/// <summary>Places its children from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Y);
