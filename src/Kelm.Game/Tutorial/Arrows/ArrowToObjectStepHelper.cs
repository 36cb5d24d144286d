/*
 * Readies a target for a tutorial step by lifting it to the tutorial layer or the tint, setting
 * the input block and placing an arrow. PointAt spawns arrows under one of two parents, and
 * RemoveArrows searches those same parents, so it also takes away arrows that ArrowPoint made.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Selection;
using Kelm.Game.Tutorial.Tints;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Points at an object on a step's behalf, and takes every such pointer away again.</summary>
public static class ArrowToObjectStepHelper
{
    /// <param name="radius">No arrow is shown unless it is above zero.</param>
    public static bool ArrowTo(
        string objectName, SelectObjectStepGraph.TintScreenType tintType, float radius, float rotate,
        TutorialController controller, TutorialParamDefault param, bool isUiArrow, bool isBlockInput, bool isMoveToTutorLayer)
    {
        // A missing target throws before any layer, tint or input state has been touched.
        var target = Stage.Find(objectName) ?? throw new TutorialException($"Not find object \"{objectName}\" for arrow");
        if (isMoveToTutorLayer)
            controller.MoveToTutorialLayer(target);
        // Without a tint screen of this type the target simply stays where it is.
        TintScreen.FindLast(tintType)?.MoveElementHere(target, isDarkImage: false);
        controller.BlockInput(isBlockInput);
        if (radius > 0)
            PointAt(target, rotate, controller, param, isUiArrow);
        return true;
    }

    public static TutorialArrow PointAt(
        Node target, float rotate, TutorialController controller, TutorialParamDefault param, bool isUiArrow)
    {
        var arrow = isUiArrow ? controller.TutorUIVisual.Spawn(param.ArrowUI()) : controller.TutorVisual.Spawn(param.Arrow());
        arrow.InitPosition(target.WorldPosition, rotate);
        return arrow;
    }

    public static void RemoveArrows(TutorialController controller, bool isResetAllLayers)
    {
        // Inactive arrows are included, as a hidden one would otherwise survive and could be shown
        // again later.
        foreach (var parent in (Node[])[controller.TutorVisual, controller.TutorUIVisual])
            parent.GetAllInChildren<TutorialArrow>(includeInactive: true).ForEach(arrow => arrow.Node.Destroy());
        Stage.FindAll<TintScreen>().ForEach(tint => tint.ClearElements());
        controller.BlockInput(false);
        if (isResetAllLayers)
            controller.ResetAllLayers();
    }
}
