namespace Kelm.Engine.Input;

/// <summary>Limits which graphics at and below its node can be hit. The nearest filter above a graphic decides.</summary>
public class HitFilter : Component
{
    public Layers Mask { get; set; } = Layers.All;
}
