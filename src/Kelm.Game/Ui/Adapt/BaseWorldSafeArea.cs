namespace Kelm.Game.Ui.Adapt;

/// <summary>Adapts a world object to the shape of the screen, once.</summary>
public abstract class BaseWorldSafeArea(SafeAreaPosition position) : Component
{
    protected SafeAreaPosition Position => position;

    protected abstract void CalculateTransform(Node transform);

    protected override void OnCreate()
    {
        CalculateTransform(Node);
        Remove();
    }
}
