using Kelm.Game.Core.Numbers;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;

namespace Kelm.Game.Merge.Tokens;

/// <summary>Draws a cell of the adept board: empty, with a closed box, or with a token and its level.</summary>
public sealed partial class CellInnerAdept : CellInner<AdeptMergeModel>
{
    private const float FadeSeconds = 0.15f;

    private Tween? tweenChangeFade;
    private bool isNoteAllowed;

    public override MovingPartCell<AdeptMergeModel> MovingPart => piece;

    public Node IconRect => icon.Node;

    /// <summary>From now on the piece is that node's descendant, though it keeps to this cell.</summary>
    public void MovePieceTo(Node parent)
    {
        movingContainer.SetParent(parent, keepWorld: true);
        movingContainer.WorldDepth = 0;
    }

    public override void UpdateData()
    {
        base.UpdateData();
        SetEmptyState(CurrentModel is null);
    }

    public void UpdateView() => UpdateLevelView(true);

    public void UpdateLevelView(bool isUpdateLevelView)
    {
        if (CurrentModel is not { } token)
            return;

        if (isUpdateLevelView && !piece.IsMove)
            piece.UpdateLevelView(piece.GetIndexIcon());
        levelText.Text = FormatDigits.Format(token.Value);
        isNoteAllowed = !piece.IsMove;
    }

    public void UpdateBoxState()
    {
        if (CurrentModel is not { } token)
            return;

        if (token.IsOpenBox && box.ActiveSelf)
            openEffect.Play();
        box.SetActive(!token.IsOpenBox);
    }

    public override void SetEmptyState(bool isEmptyState)
    {
        base.SetEmptyState(isEmptyState);
        var isBoxed = CurrentModel is { IsOpenBox: false };
        box.SetActive(isBoxed);
        emptyState.SetActive(isEmptyState && !isBoxed);
        normState.SetActive(!isEmptyState && !isBoxed);
        if (isEmptyState)
            isNoteAllowed = false;
    }

    public void SetActiveMainView(bool isActive)
    {
        tweenChangeFade?.Kill();
        if (isActive)
        {
            levelContainer.Node.SetActive(true);
            levelContainer.Alpha = 0;
        }

        tweenChangeFade = levelContainer.FadeTo(isActive ? 1 : 0, FadeSeconds)
            .OnComplete(() => levelContainer.Node.SetActive(isActive));
        icon.Node.SetActive(isActive && CurrentModel is not { IsOpenBox: false });
        isNoteAllowed = isActive;
    }

    // The interface follows the camera and the island does not.
    protected override void OnLateUpdate()
    {
        movingContainer.WorldPosition = Node.WorldPosition;
        movingContainer.WorldScale = Node.WorldScale;

        // While the tutorial's hand shows where the token goes, the note would only lie under the hand and the token.
        var isNoteShown = isNoteAllowed && IsIdleWithRoom() && movingContainer.Layer != Layers.Tutorial;
        if (sendNote.ActiveSelf != isNoteShown)
            sendNote.SetActive(isNoteShown);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        movingContainer.Destroy();
    }

    protected override void OnModelAdded(AdeptMergeModel model, bool isUpdateLevelView, bool isChangeEmptyState)
    {
        model.onUpdateView.Add(UpdateView);
        UpdateLevelView(isUpdateLevelView);
        if (isChangeEmptyState && !piece.IsMove)
            SetActiveMainView(true);
    }

    protected override void ClearModelEvents(AdeptMergeModel model)
    {
        base.ClearModelEvents(model);
        model.onUpdateView.Remove(UpdateView);
    }

    protected override void MergeComplete()
    {
        base.MergeComplete();
        UpdateView();
    }

    // Only the figures on the island mine: an opened token left on the board says so while the island would take it,
    // or the player waits for income that never comes. A full island refuses the throw, so then no token asks for one.
    private bool IsIdleWithRoom() =>
        CurrentModel is { IsOpenBox: true, IsMoveOnField: false, IsLockMoveOnField: false } token
        && token.UseBuilding().IsCanBuyAdept();
}
