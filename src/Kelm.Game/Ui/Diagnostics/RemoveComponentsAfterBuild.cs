namespace Kelm.Game.Ui.Diagnostics;

/// <summary>Lists development aids that a finished layout can shed.</summary>
public sealed class RemoveComponentsAfterBuild(params Component[] components) : Component
{
    public void ProcessRemove()
    {
        Array.ForEach(components, component => component.Remove());
        Remove();
    }

    protected override void OnCreate() => Remove();
}
