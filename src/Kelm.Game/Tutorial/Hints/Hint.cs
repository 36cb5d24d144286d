/*
 * Shows one reusable bubble in two forms: a text bubble with an optional header and an arrow
 * beside its target, and a speaker form built on the same call. ShowHint resets the node, parks it
 * at OffScreen and starts the Show routine, which fades it in, places it and, in the bubble form,
 * closes it after a wait. A tap or a caller closes it through CloseHint. All of this shares one
 * tween and one set of routines, so a new hint first cancels whatever the last one left running.
 */
using Kelm.Game.Tutorial.Speakers;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Tutorial.Hints;

/// <summary>A bubble that points at a part of the interface, or the guide with a word of advice. A tap puts it away.</summary>
public sealed partial class Hint : Component, IPressTarget
{
    private const float FadeSeconds = 0.1f;
    private const float SpeakerFormWidth = 1261;

    private static readonly Vector2 OffScreen = new(3000, 3000);

    private Tween? tweenCurrent;
    private Action? toClickGo;
    /// <summary>
    /// Stays true after the fade-out has ended, so CloseHint also asks whether the tween is still
    /// active.
    /// </summary>
    private bool isClosing;

    /// <summary>The side of the bubble that carries the arrow.</summary>
    public enum HintSide
    {
        none,
        Top,
        Bottom,
    }

    public void ShowHint(
        string sayHint,
        string? sayHeader,
        bool isCenterText,
        Node? toRect,
        HintSide hintSide,
        float delay,
        float timeWait,
        bool isShowToMoveArrow,
        float width)
    {
        Node.SetActive(true);
        // A fade-out left running would hide the new hint when it completed, and an old Show
        // routine would move or close it.
        tweenCurrent?.Kill();
        StopAllRoutines();
        SetStateChibik(false);

        // ClampPosition may have shifted an arrow sideways for the last target.
        topArrow.At(0, TopArrowY);
        bottomArrow.At(0, BottomArrowY);
        this.Sized(width, Node.Size.Y).At(OffScreen.X, OffScreen.Y);
        toMoveArrow.SetActive(isShowToMoveArrow);
        Arrange(isCenterText, isShowToMoveArrow ? RightPaddingForArrow : Padding);

        textHint.Text = textChibik.Text = sayHint;
        textHeader.Text = sayHeader ?? "";
        textHeader.Node.SetActive(sayHeader is not null);
        Run(Show(toRect, hintSide, delay, timeWait));
    }

    public void ShowHintChibik(string sayHint, float delay, float timeWait, Action? goClick)
    {
        toClickGo = goClick;
        goToPlaceButton.SetActive(goClick is not null);
        ShowHint(sayHint, null, isCenterText: false, null, HintSide.none, delay, timeWait, false, SpeakerFormWidth);
        // Must come after ShowHint, which switches the speaker form off. Show looks at chibik only
        // after its first wait, so it sees this value and leaves the bubble open.
        SetStateChibik(true);
        guide.DoAnim(ChibikTutorialAnimation.AnimType.calm, appear: true);
    }

    public void CloseHint()
    {
        // A pan asks on every frame, and must not keep the fade from ending.
        if (!Node.ActiveSelf || (isClosing && tweenCurrent is { IsActive: true }))
            return;

        StopAllRoutines();
        Fade(0).OnComplete(() =>
        {
            this.Hidden().At(OffScreen.X, OffScreen.Y);
            SetStateChibik(false);
        });
    }

    public void GoToSome() => toClickGo?.Invoke();

    public void SetStateChibik(bool isShowState)
    {
        chibik.SetActive(isShowState);
        mainImage.Node.SetActive(!isShowState);
        textHint.Node.SetActive(!isShowState);
        // Beside returns canvas coordinates counted from the bottom left corner, so the bubble
        // form needs that anchor.
        Node.AnchorMin = Node.AnchorMax = isShowState ? Anchor.Center : Anchor.BottomLeft;
    }

    public void OnPointerDown(Pointer pointer) => CloseHint();

    public void OnPointerUp(Pointer pointer)
    {
    }

    private IEnumerable<Wait> Show(Node? toRect, HintSide hintSide, float delay, float timeWait)
    {
        canvasGroup.Alpha = 0;
        yield return Wait.Frame;

        Fade(1);
        topArrow.SetActive(hintSide == HintSide.Top);
        bottomArrow.SetActive(hintSide == HintSide.Bottom);
        var position = Vector2.Zero;
        if (toRect is { IsAlive: true } && hintSide != HintSide.none)
            position = Beside(toRect, hintSide);
        else
            Node.AnchorMin = Node.AnchorMax = Anchor.Center;

        // The fade is not held back by the delay: with a delay of 0.5 it ends at 0.1 while the
        // bubble is still parked, which then appears at full strength.
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Node.AnchoredPosition = position;
        if (chibik.ActiveSelf)
            yield break;

        yield return Wait.Seconds(timeWait);
        CloseHint();
    }

    private Vector2 Beside(Node target, HintSide side)
    {
        // The new text may change the height, which the gap below depends on.
        LayoutPass.Rebuild(Node);
        var point = Stage.Camera.WorldToScreen(target.WorldPosition) / ScreenScaler.Get.CanvasAspect;
        // Measured from the target's edge to the bubble's centre: a bubble 200 high stands
        // OffsetTop + 100 away. An arrow at the bottom means the bubble is above its target.
        var gap = OffsetTop + (Node.Size.Y / 2);
        return side == HintSide.Bottom
            ? ClampPosition(point + new Vector2(0, target.Rect.Max.Y + gap), bottomArrow)
            : ClampPosition(point + new Vector2(0, target.Rect.Min.Y - gap), topArrow);
    }

    /// <summary>Keeps the bubble on the canvas, and moves the arrow the other way so that it stays on its target.</summary>
    private Vector2 ClampPosition(Vector2 position, Node arrow)
    {
        var half = Node.Size.X / 2;
        // With a canvas 1920 wide and a bubble 600 wide, a target at x 100 puts the centre at 300
        // and the arrow at -200. Unlike Math.Clamp, this does not throw when the bubble is wider
        // than the canvas.
        var x = Math.Min(Math.Max(position.X, half), ScreenScaler.Get.SizeCanvas.X - half);
        // Keeps the arrow within the bubble's ends. The floor of zero keeps the bounds of the
        // clamp in order when the bubble is very narrow.
        var reach = Math.Max(half - arrow.Size.X, 0);
        arrow.At(Math.Clamp(position.X - x, -reach, reach), arrow.AnchoredPosition.Y);
        return position with { X = x };
    }

    private Tween Fade(float alpha)
    {
        tweenCurrent?.Kill();
        isClosing = alpha == 0;
        return tweenCurrent = canvasGroup.FadeTo(alpha, FadeSeconds);
    }
}
