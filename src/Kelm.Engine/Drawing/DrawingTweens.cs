/*
 * Builds tweens from a getter and a setter on the component, so that each step writes straight to
 * the property that is drawn.
 */
using Kelm.Engine.Tweens;

namespace Kelm.Engine.Drawing;

/// <summary>Tweens of colour, alpha and fill. Each has the component as its target.</summary>
public static class DrawingTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).Eased(ease);

    /// <summary>
    /// Changes the group's own alpha only; the colours of the graphics below it stay as they are.
    /// </summary>
    public static Tween FadeTo(this Group group, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds).Eased(ease);

    /// <summary>
    /// Color includes alpha, so this also moves the alpha that FadeTo drives.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds).Eased(ease);

    public static Tween FillTo(this ArtGraphic graphic, float amount, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds).Eased(ease);
}
