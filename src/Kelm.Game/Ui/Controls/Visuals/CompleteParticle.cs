using Kelm.Engine.Particles;

namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>Switches objects on and off when the effect or the emitter on its node has finished.</summary>
public sealed class CompleteParticle : Component
{
    public IHasNode[] EnableComplete { get; init; } = [];

    public IHasNode[] DisableComplete { get; init; } = [];

    protected override void OnCreate()
    {
        if ((Node.Get<Effect>()?.onComplete ?? Node.Get<Emitter>()?.onComplete) is { } finished)
            Listen(finished, Switch);
    }

    private void Switch()
    {
        foreach (var item in EnableComplete)
            item.Node.SetActive(true);
        foreach (var item in DisableComplete)
            item.Node.SetActive(false);
    }
}
