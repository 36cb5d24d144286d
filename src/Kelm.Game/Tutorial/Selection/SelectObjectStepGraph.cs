using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Hints;
using Kelm.Game.Data.Locale;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Tints;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Tutorial.Selection;

/// <summary>Asks for a tap on one object, which alone stays bright and tappable.</summary>
public sealed class SelectObjectStepGraph : TutorialStepGraph
{
    // The companions, and last the target.
    private List<Node> findGoList = [];
    private TutorialArrow? arrowInst;
    private TintScreen? tintScreen;
    private WorldText? sayTextComponent;

    public enum TintScreenType
    {
        none,

        /// <summary>Over the interface; what is lifted moves under the overlay.</summary>
        UI,

        /// <summary>Over everything; what is lifted changes its sorting layer.</summary>
        World,

        /// <summary>Among the world's own objects; nothing is lifted.</summary>
        WorldDefault,

        /// <summary>As <see cref="UI"/>, for the labels that stand in the world.</summary>
        WorldUI,
    }

    public required string ObjectName { get; init; }

    public string[] OtherObjectName { get; init; } = [];

    public HelperType HelperType { get; init; }

    [TextKey(IsOptional = true)]
    public string SayTextKey { get; init; } = "";

    public float OffsetSayTextY { get; init; } = 10;

    public TintScreenType TintType { get; init; }

    public bool IsDarkTint { get; init; }

    /// <summary>No arrow is shown unless it is above zero.</summary>
    public float Radius { get; init; }

    public float Rotate { get; init; }

    public bool IsUiArrow { get; init; }

    public bool IsBlockInput { get; init; } = true;

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if (Stage.Find(ObjectName) is not { } target || !CanBeTapped(target))
            return false;
        findGoList = [.. OtherObjectName.Select(Stage.Find).OfType<Node>(), target];
        tintScreen = TintScreen.FindLast(TintType);
        foreach (var node in findGoList)
        {
            tintScreen?.MoveElementHere(node, IsDarkTint);
            controller.MoveToTutorialLayer(node);
        }

        if (SayTextKey.Length > 0)
        {
            sayTextComponent = controller.TutorVisual.Spawn(param.SayText());
            sayTextComponent.Label.Text = LocaleData.Instance.GetLocaleString(SayTextKey);
            sayTextComponent.Node.WorldPosition = target.WorldPosition + new Vector2(0, OffsetSayTextY);
        }

        if (IsBlockInput)
            controller.BlockInput(true);
        if (Radius > 0)
            arrowInst = ArrowToObjectStepHelper.PointAt(target, Rotate, controller, param, IsUiArrow);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param) =>
        WaitSelectObjectStepHelper.WaitSelectObject(findGoList[^1], HelperType, () =>
        {
            // The step lingers while a button bounces back, and a second tap must not buy a second time.
            findGoList.ForEach(controller.ReturnToLastLayer);
            arrowInst?.ShowInner(false);
            ClearTint();
        });

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        // These two wait for nothing: they are there to leave their objects lifted for the steps that follow.
        if (HelperType is not (HelperType.SelectorElement or HelperType.Empty))
            ClearTint();
        findGoList.ForEach(controller.ReturnToLastLayer);
        if (IsBlockInput)
            controller.BlockInput(false);
        arrowInst?.Node.Destroy();
        sayTextComponent?.Node.Destroy();
        WaitSelectObjectStepHelper.Clear();
    }

    // With the input locked on a dead button, nothing could ever end the step.
    private bool CanBeTapped(Node target) => HelperType switch
    {
        HelperType.SelectLocationObject => locationManager.SelectLocation?.SelectObject?.Node != target,
        HelperType.Button when IsBlockInput =>
            target.GetInChildren<Button>() is null or { Interactable: true } or CustomButton { IsClickableAlways: true },
        _ => true,
    };

    private void ClearTint() => tintScreen?.ClearElements();
}
