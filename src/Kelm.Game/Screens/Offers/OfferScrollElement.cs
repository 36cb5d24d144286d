using Kelm.Game.Ui.Controls.Carousels;

namespace Kelm.Game.Screens.Offers;

/// <summary>A page of the offer carousel, with the dot that swells as the page comes to the middle.</summary>
public sealed class OfferScrollElement(Picture point) : ScrollElement
{
    private const float PointSize = 22;
    private const float PointSelectedSize = 34;
    private const float RestAlpha = 0.15f;

    public void Animate(float delta)
    {
        if (!Node.ActiveSelf || float.IsNaN(delta))
            return;
        var share = Math.Clamp(delta, 0, 1);
        point.Sized(float.Lerp(PointSize, PointSelectedSize, share)).Alpha = float.Lerp(RestAlpha, 1, share);
    }

    protected override void OnEnable() => point.Node.SetActive(true);

    protected override void OnDisable() => point.Node.SetActive(Node.ActiveSelf);
}
