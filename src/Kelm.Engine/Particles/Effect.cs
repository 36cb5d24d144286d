using Kelm.Engine.Drawing;

namespace Kelm.Engine.Particles;

/// <summary>Emitters that play together when their node is switched on, and switch it off when all have finished.</summary>
public sealed class Effect : Component
{
    public readonly Signal onComplete = new();

    private readonly Emitter[] emitters;
    private bool isSingleUse;

    public Effect(params Emitter[] emitters)
    {
        this.emitters = emitters;
        this.AddEach(emitters);
    }

    /// <summary>Switches it on, from the beginning even if it is playing.</summary>
    public void Play()
    {
        Node.SetActive(false);
        Node.SetActive(true);
    }

    /// <summary>Plays under that parent and is then destroyed.</summary>
    public void PlayOnce(IHasNode parent, Vector2 worldPosition)
    {
        isSingleUse = true;
        Node.SetParent(parent.Node);
        Node.WorldPosition = worldPosition;
        Play();
    }

    /// <summary>Lets the particles that are alive be the last.</summary>
    public void Stop() => Array.ForEach(emitters, emitter => emitter.Stop());

    /// <summary>Where it is drawn, when it is not on a canvas.</summary>
    public Effect Sorted(SortingLayer layer, int order)
    {
        foreach (var emitter in emitters)
            (emitter.SortingLayer, emitter.SortingOrder) = (layer, order);
        return this;
    }

    protected override void OnLateUpdate()
    {
        if (Array.Exists(emitters, static emitter => emitter.IsPlaying))
            return;
        Node.SetActive(false);
        if (isSingleUse)
            Node.Destroy();
        onComplete.Raise();
    }
}
