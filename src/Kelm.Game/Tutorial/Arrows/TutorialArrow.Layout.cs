/*
 * Nests the hand in three layers that move independently: the clip taps the sprite, InitPosition
 * flips the inner node, and gliding moves the component's node.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Ui;

namespace Kelm.Game.Tutorial.Arrows;

public partial class TutorialArrow
{
    protected readonly Node inner = new("Inner");

    private readonly ClipMachine anim;

    /// <param name="isUI">It goes on a canvas, and not into the world.</param>
    public TutorialArrow(bool isUI = false)
    {
        RendererSprite = new Sprite("tutorial/hand").Named("Hand");
        inner.Add(RendererSprite);
        anim = new ClipMachine(new Clip("Tap", 0.9f).First().Looping()
            .X(RendererSprite, "84 58 84").Y(RendererSprite, "-120 -84 -120").Scale(RendererSprite, "1.04 0.94 1.04"));
        // Both kinds of canvas get the same sorting, which puts the hand on the tint's layer.
        var canvas = isUI ? new Canvas() : Canvas.World(Vector2.Zero);
        (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayer.TintScreen, UiOrder.TutorialArrows);
        this.Named("TutorialArrow").With(anim).Add(canvas.Add(inner));
    }
}
