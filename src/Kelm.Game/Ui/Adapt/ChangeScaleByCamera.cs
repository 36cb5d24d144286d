namespace Kelm.Game.Ui.Adapt;

/// <summary>Keeps a world object the same size on screen while the camera zooms.</summary>
public sealed class ChangeScaleByCamera : Component
{
    private Vector2 startScale;

    protected override void OnCreate() => startScale = Node.Scale;

    protected override void OnLateUpdate() => Node.Scale = startScale * ScreenScaler.Get.ScaleCamera;
}
