namespace Kelm.Game.World.Fades;

/// <summary>Something that goes and comes with a location object's fade, by its own means.</summary>
public abstract class FadeObject : Component
{
    /// <param name="isFade">True brings it in, false takes it out.</param>
    /// <param name="timeZoom">In seconds.</param>
    public abstract void SetFade(bool isFade, float timeZoom);
}
