namespace Kelm.Engine.Layout;

/// <summary>A component that has a say in layout, and asks for a new one whenever its settings change.</summary>
public abstract class LayoutPart : Component
{
    protected void Invalidate()
    {
        if (IsRunning)
            LayoutPass.Invalidate(Node);
    }

    protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => LayoutPass.Invalidate(Node);
}
