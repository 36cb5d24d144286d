namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>Makes the picture on its node draw only outside the sprite mask above it, which then cuts a hole in it.</summary>
public sealed class InvertMaskImage : Component
{
    protected override void OnStart()
    {
        if (Node.Parent?.GetInParents<SpriteMask>() is not { } mask || Node.Get<Picture>() is not { } picture)
            return;

        ISorted place = (ISorted?)Canvas.Of(Node) ?? picture;
        mask.Range ??= new(place.SortingLayer, place.SortingOrder, place.SortingLayer, place.SortingOrder);
        picture.Masking = Masking.Outside;
    }
}
