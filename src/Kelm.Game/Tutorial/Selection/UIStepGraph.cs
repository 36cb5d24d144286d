namespace Kelm.Game.Tutorial.Selection;

/// <summary>Lifts parts of the interface above the tint, or drops them.</summary>
public sealed class UIStepGraph() : LiftStep(SelectObjectStepGraph.TintScreenType.UI);
