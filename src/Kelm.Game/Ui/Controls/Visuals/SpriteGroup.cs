namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>Fades and sorts the graphics at and below its node together.</summary>
public sealed class SpriteGroup : Component
{
    private readonly List<SpriteDesc> sprites = [];
    private Tween? fade;

    /// <summary>Takes effect at the next <see cref="SetAlpha"/>.</summary>
    public float Alpha { get; set; } = 1;

    public IReadOnlyList<SpriteDesc> Sprites => sprites;

    public void SetAlpha()
    {
        foreach (var sprite in sprites)
            sprite.Renderer.Alpha = Alpha * sprite.StartAlpha;
    }

    /// <summary>Gathers the active graphics afresh. Those it knew keep their own alpha and order.</summary>
    public void UpdateSprites()
    {
        var known = sprites.ToDictionary(sprite => sprite.Renderer);
        sprites.Clear();
        foreach (var graphic in Node.GetAllInChildren<Graphic>())
            sprites.Add(known.GetValueOrDefault(graphic, new(graphic.SortingOrder, graphic.Alpha, graphic)));
    }

    /// <summary>Zero gives each graphic its own order back.</summary>
    public void ChangeOrderInLayer(int order)
    {
        foreach (var sprite in sprites)
            sprite.Renderer.SortingOrder = order == 0 ? sprite.DefaultOrderInLayer : order;
    }

    /// <summary>Fades from the opposite alpha. A group that is there already does nothing and does not call back.</summary>
    public void AnimateChange(float duration, float toAlpha, Action? onComplete = null)
    {
        fade?.Kill();
        if (MathF.Abs(toAlpha - Alpha) < 1e-6f)
            return;

        fade = Tween.Over(this, duration, progress =>
        {
            Alpha = float.Lerp(1 - toAlpha, toAlpha, progress);
            SetAlpha();
        }).OnComplete(onComplete);
    }

    protected override void OnCreate()
    {
        if (sprites.Count == 0)
            UpdateSprites();
        SetAlpha();
    }

    protected override void OnCloned()
    {
        // The entries still name the source's graphics, which lie in the same order as the copy's.
        var own = Node.GetAllInChildren<Graphic>();
        var copied = sprites.Zip(own, (sprite, graphic) => sprite with { Renderer = graphic }).ToList();
        sprites.Clear();
        sprites.AddRange(copied);
    }

    public readonly record struct SpriteDesc(int DefaultOrderInLayer, float StartAlpha, Graphic Renderer);
}
