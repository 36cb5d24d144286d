/*
 * Keeps an errand's state and slides its bubble. QuestNotComplete empties the seal; CompleteQuest
 * asks a hidden bubble to come back and starts the fill, and a tap on the seal counts only after
 * the fill has ended. OnDownHide toggles between shown and aside. What follows a tap is left to
 * the listeners of the two signals.
 */
using Kelm.Game.Tutorial.Arrows;

namespace Kelm.Game.Tutorial.Speakers;

/// <summary>The guide's errand: a bubble with a seal that fills when the errand is done. It can slide aside.</summary>
public sealed partial class QuestChibik : Component
{
    private const float SlideDistance = 770;

    public readonly Signal onTapCompleteQuest = new();
    public readonly Signal onTapNotCompleteQuest = new();

    private bool isHide;
    /// <summary>
    /// Whether the seal was tappable when the bubble went aside, so that coming back does not
    /// enable it for an unfinished errand.
    /// </summary>
    private bool isRestoreInteractableForButton;
    private bool isCompleteMoveAnim = true;

    public bool IsMoveMain { get; init; } = true;

    public string IDQuest { get; private set; } = "";

    /// <summary>An arrow that goes when the bubble goes.</summary>
    public TutorialArrow? Arrow { get; set; }

    public bool IsCanTapComplete { get; set; }

    public bool IsCompleteQuestAnimation { get; private set; }

    public bool IsQuestPrepareToComplete { get; private set; }

    public void Say(string text) => textSayQuest.Text = text;

    public void SetQuestId(string id) => IDQuest = id;

    public void QuestNotComplete()
    {
        // A fill still running would raise FillAmount again after the reset.
        completeImage.KillTweens();
        completeImage.FillAmount = 0;
        notCompleteImage.Node.SetActive(true);
        IsCompleteQuestAnimation = false;
        ShowComplete(false);
    }

    public void CompleteQuest()
    {
        if (isHide)
            OnDownHide();

        ShowComplete(true);
        // The button is interactable already, but TapCompleteQuest ignores taps until this
        // callback has run.
        completeImage.FillTo(1, 1).OnComplete(() =>
        {
            notCompleteImage.Node.SetActive(false);
            IsCompleteQuestAnimation = true;
        });
    }

    public void TapCompleteQuest()
    {
        if (!IsCompleteQuestAnimation)
            return;

        // Once true it stays true. The signal goes out even when IsCanTapComplete is false.
        IsQuestPrepareToComplete |= IsCanTapComplete;
        onTapCompleteQuest.Raise();
    }

    public void TapNotComplete() => onTapNotCompleteQuest.Raise();

    /// <summary>Slides the bubble aside, or back.</summary>
    public void OnDownHide()
    {
        if (!IsMoveMain || !isCompleteMoveAnim)
            return;

        // Read before the flip: the effect is switched on when the bubble comes back and off when
        // it leaves.
        intoEffect.SetActive(isHide);
        isHide = !isHide;
        if (isHide)
        {
            isRestoreInteractableForButton = questStateButton.Interactable;
            questStateButton.Interactable = false;
        }
        else if (isRestoreInteractableForButton)
        {
            questStateButton.Interactable = true;
        }

        // Refuses further toggles until Slide has ended. The moves are relative, -770 out and +770
        // back, so each has to finish for the bubble to land where it began.
        isCompleteMoveAnim = false;
        textSayQuest.FadeTo(isHide ? 0 : 1, 0.5f);
        moveMainBlock.ScaleTo(1.03f, 0.05f).Yoyo(2).OnComplete(Slide);
    }

    protected override void OnDestroy() => Arrow?.Node.Destroy();

    private void Slide() => moveMainBlock.MoveBy(new(isHide ? -SlideDistance : SlideDistance, 0), 0.4f, Ease.OutExpo)
        .OnComplete(() => isCompleteMoveAnim = true);

    private void ShowComplete(bool isComplete)
    {
        questStateButton.Interactable = isComplete;
        completeImage.Node.SetActive(isComplete);
        completeBackEffect.SetActive(isComplete);
        completeEffect.SetActive(isComplete);
    }
}
