using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Conditions;

namespace Kelm.Game.Tutorial;

// What the steps put on screen.
public sealed partial class TutorialController
{
    private readonly List<ArrowPoint> arrowPoints = [];
    private IHasNode? chibikFreeze;
    private float defSizeCamera;

    /// <summary>The parent of visuals in the world. It keeps its size on screen while the camera zooms.</summary>
    public required Node TutorVisual { get; init; }

    /// <summary>The parent of visuals on the interface.</summary>
    public required Node TutorUIVisual { get; init; }

    /// <summary>What a step deactivated last, since an inactive node cannot be found by name.</summary>
    public Node? LastDisableObject { get; set; }

    public void AddArrowPoint(ArrowPoint point)
    {
        arrowPoints.RemoveAll(other => other == point || !other.IsAlive);
        arrowPoints.Add(point);
    }

    public List<ArrowPoint> FindArrowPoint(TutorialConditionType type) =>
        arrowPoints.FindAll(point => point.IsAlive && point.ConditionType == type);

    /// <summary>Holds a speaker that its step has left on screen.</summary>
    public void SetFreezeChibik(IHasNode chibik) => chibikFreeze = chibik;

    public void UnfreezeChibik()
    {
        chibikFreeze?.Node.Destroy();
        chibikFreeze = null;
    }

    protected override void OnLateUpdate() => TutorVisual.Scale = new(Stage.Camera.Size / defSizeCamera);

    private void ClearVisuals()
    {
        TutorVisual.DestroyChildren();
        TutorUIVisual.DestroyChildren();
    }
}
