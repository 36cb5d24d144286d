namespace Kelm.Game.Tutorial.Selection;

/// <summary>Lifts labels of the world above the tint, or drops them.</summary>
public sealed class WorldUIStepGraph() : LiftStep(SelectObjectStepGraph.TintScreenType.WorldUI);
