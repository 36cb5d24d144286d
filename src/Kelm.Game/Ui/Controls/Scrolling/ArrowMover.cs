/*
 * Turns taps on two arrows into moves of an owner, which is asked through IMoveCondition whether
 * each way is open. The owner receives idMover with each call and can use it to tell several pairs
 * apart. Arrows are shown or hidden on start and after each tap, and without an owner both stay
 * hidden.
 */
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Controls.Scrolling;

/// <summary>Previous and next arrows at its two ends, each shown while its owner can go that way.</summary>
public sealed class ArrowMover : Component
{
    private readonly CustomButton prevButton = CustomButton.Round(Hue.Blue, "icons/back").Named("Previous").At(Anchor.Left);
    private readonly CustomButton nextButton = CustomButton.Round(Hue.Blue, "icons/arrow").Named("Next").At(Anchor.Right);
    private readonly string idMover;
    private IMoveCondition? moveCondition;

    public ArrowMover(string idMover = "")
    {
        this.idMover = idMover;
        this.Sized(600, Theme.RoundButtonSize).Add(prevButton.OnClick(MovePrev), nextButton.OnClick(MoveNext));
    }

    public void SetConditionListener(IMoveCondition listener) => moveCondition = listener;

    public void MovePrev()
    {
        // Asked again on the tap, as the owner's state may have changed since the arrows were last
        // updated.
        if (moveCondition?.IsMovePrev(idMover) == true)
            moveCondition.OnMovePrev(idMover);
        UpdateArrowVisibilities();
    }

    public void MoveNext()
    {
        if (moveCondition?.IsMoveNext(idMover) == true)
            moveCondition.OnMoveNext(idMover);
        UpdateArrowVisibilities();
    }

    /// <summary>
    /// Call this after setting the owner late or changing its state by other means than the arrows.
    /// </summary>
    public void UpdateArrowVisibilities()
    {
        prevButton.Node.SetActive(moveCondition?.IsMovePrev(idMover) == true);
        nextButton.Node.SetActive(moveCondition?.IsMoveNext(idMover) == true);
    }

    protected override void OnStart() => UpdateArrowVisibilities();
}
