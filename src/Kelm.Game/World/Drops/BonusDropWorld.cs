/*
 * Carries one drop from the throw to its end: Init attaches the look and starts Fly, which arcs it
 * to AssignedPoint and plays the landing clip. That clip's event sets appeared, and from then on
 * JustTaped, reached by a press or by Remove's timer, raises onTap. The listener decides what a
 * tap means and ends the drop with HideThis. Init must come first, as it fills currentVisual. The
 * routines run on ScreenScaler and not on this component, so they check IsAlive themselves.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.World.Drops;

/// <summary>A barrel, or a prize out of one: it flies to its place and waits there to be tapped.</summary>
public sealed partial class BonusDropWorld : Component
{
    private const float AnimTime = 0.5f;
    private const float TapDelay = 0.05f;
    private const float ArcHeight = 3;
    private const float StartScale = 0.2f;
    private const float Tilt = 20;
    private const float FadeSeconds = 0.3f;
    private const int FlyingOrder = 2;

    public readonly Signal onTap = new();

    private VisualObj currentVisual = null!;
    private Routine? tapDelay;
    private bool appeared;
    private bool canTap;
    private bool isPaused;
    /// <summary>
    /// Set by HideThis and not reset, so a Pause that ends later cannot switch the clips or the tap
    /// area back on.
    /// </summary>
    private bool isGoing;

    public enum BonusType
    {
        None,
        Barrel,
        Money,
        Crystal,
    }

    public Node AssignedPoint { get; set; } = null!;

    /// <summary>
    /// Only commonVisual flies; the drop's own node stays where it was thrown from, so this is
    /// where the drop is seen.
    /// </summary>
    public Vector2 VisualPos => commonVisual.WorldPosition;

    private bool IsBarrel => currentVisual.BonusType == BonusType.Barrel;

    /// <summary>
    /// Needs four points: it starts at the first, ends at the fourth and is pulled toward the two
    /// between. At t = 0.5 the weights are 1/8, 3/8, 3/8 and 1/8, so with level ends and inner
    /// points 3 higher, the height is 2.25.
    /// </summary>
    public static Vector2 CalculateBezierCurve(ReadOnlySpan<Vector2> controlPoints, float t)
    {
        var rest = 1 - t;
        return (rest * rest * rest * controlPoints[0]) + (3 * rest * rest * t * controlPoints[1])
            + (3 * rest * t * t * controlPoints[2]) + (t * t * t * controlPoints[3]);
    }

    public void Init(BonusType bonusType, Vector2 newWorldPos, Node endPoint, string labelText = "")
    {
        AssignedPoint = endPoint;
        tapedObject.Subscribe(JustTaped);
        currentVisual = commonVisual.Spawn(new VisualObj(bonusType));
        currentVisual.AnimationEvent.AnimEventCalled.Add(SetCanTap);
        tapedObject.Named(bonusType.ToString());
        text.Text = labelText;
        canTap = true;
        Node.WorldPosition = newWorldPos;
        ScreenScaler.Get.Run(Fly());
    }

    public void ChangeOrderInLayer(int newOrderInLayer) => sorting.SortingOrder = RestingOrder + newOrderInLayer;

    public void RemoveAfterTime(float timeAutoTap) => ScreenScaler.Get.Run(Remove(timeAutoTap));

    public void Pause(bool active, float deltaTimeZoom)
    {
        isPaused = active;
        currentVisual.SetAnimatorActive(!active && !isGoing);
        currentVisual.Effect.Node.SetActive(!active);
        tapArea.Enabled = !active && !isGoing;
        Tween.KillAll(fade);
        fade.FadeTo(active ? 0 : 1, deltaTimeZoom * FadeSeconds);
    }

    public void HideThis()
    {
        (isGoing, canTap, tapArea.Enabled) = (true, false, false);
        // JustTaped sets this delay before it raises onTap, so a tap that ends the drop finds it
        // here. Left running, it would set canTap again, and Remove could then raise onTap a
        // second time.
        tapDelay?.Stop();
        tapedObject.UnsubscribeAll();
        currentVisual.SetAnimatorActive(false);
        if (IsBarrel)
        {
            AnimateTap();
            // Played on the parent, because this node is destroyed after 0.25 seconds.
            Burst().PlayOnce(Node.Parent!, VisualPos + new Vector2(0, 0.5f));
            currentVisual.ScaleTo(0, AnimTime * 0.5f).OnComplete(Node.Destroy);
            return;
        }

        // The amount takes the prize's place: it starts to fade after 0.25 seconds, is gone at
        // 0.75, and the node goes at 1.
        currentVisual.Hidden();
        textGO.SetActive(true);
        text.PunchScale(0.4f, AnimTime * 0.5f);
        text.FadeTo(0, AnimTime).Delayed(AnimTime * 0.5f);
        textGO.MoveBy(new(0, 3), AnimTime * 2).OnComplete(Node.Destroy);
    }

    /// <summary>
    /// Being switched off can cut the landing clip short of its event, so a drop that could
    /// otherwise be tapped counts as landed.
    /// </summary>
    protected override void OnDisable() => appeared |= canTap;

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.Until(() => !IsAlive || Node.ActiveInHierarchy);
        ChangeOrderInLayer(FlyingOrder);
        currentVisual.SetShadowActive(false);
        var (start, end) = (commonVisual.Position, Node.ToLocal(AssignedPoint.WorldPosition));
        Vector2[] curve = [start, start + new Vector2(0, ArcHeight), end + new Vector2(0, ArcHeight), end];
        // The tilt peaks a third of the way along, at 20 * 2/3 = 13.3, and is back to 0 on
        // arrival.
        var strength = end.X > start.X ? Tilt : -Tilt;
        yield return Tween.Over(this, AnimTime, t =>
        {
            commonVisual.Scaled(float.Lerp(StartScale, 1, t)).Position = CalculateBezierCurve(curve, t);
            commonVisual.Rotation = strength * (t <= 1f / 3 ? 2 * t : 1 - t);
        });
        if (!IsAlive)
            yield break;

        ChangeOrderInLayer(0);
        currentVisual.SetShadowActive(true);
        currentVisual.SetAnimatorActive(!isPaused);
        currentVisual.PlayAnim(VisualObj.Landing);
    }

    private IEnumerable<Wait> Remove(float timeRemove)
    {
        yield return Wait.Seconds(timeRemove);

        // A prize that was never collected would hold up every later drop, so this waits until its tap will count.
        yield return Wait.Until(() => !IsAlive || isGoing || (!isPaused && appeared && canTap));
        // Goes through the same checks as a press, so nothing happens if the drop is already gone
        // or going.
        JustTaped();
    }

    private void SetCanTap(int value) => appeared = value == 1;

    private void JustTaped()
    {
        if (!IsAlive || !appeared || !canTap)
            return;

        AnimateTap();
        tapDelay?.Stop();
        tapDelay = ScreenScaler.Get.RunAfter(TapDelay, () => canTap = true);
        onTap.Raise();
    }

    private void AnimateTap()
    {
        canTap = false;
        currentVisual.PlayEffectOnTap();
        // Finishes the previous punch first, so that quick taps do not leave the scale off its
        // resting size.
        commonVisual.KillTweens(complete: true);
        commonVisual.PunchScale(0.25f, AnimTime, swings: 5);
        if (IsBarrel)
            currentVisual.Drop();
    }
}
