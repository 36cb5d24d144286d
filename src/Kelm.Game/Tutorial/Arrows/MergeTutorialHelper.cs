/*
 * Animates a merge hint: the first piece nudges towards the second while an arrow, a text and the
 * hand show the way. AddTransform must be called for at least two pieces before AnimationMerge, in
 * the order of the drag. Each piece's home position is recorded there, and Rest puts the pieces
 * back on it before a new hint and on Destroy.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Selection;
using Kelm.Game.Tutorial.Tints;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Shows that two things belong together: above the tint, the first keeps nudging towards the second.</summary>
public sealed class MergeTutorialHelper(TutorialController tutorial, TutorialParamDefault tutorParam)
{
    private const float Nudge = 0.5f;
    private const float NudgeSeconds = 0.5f;
    private const float QuickSeconds = 0.1f;
    private static readonly Vector2 TextRise = new(0, 4);

    private readonly TintScreen? tintScreen = TintScreen.FindFirst(SelectObjectStepGraph.TintScreenType.World);
    private readonly List<(Node Node, Vector2 Home)> pieces = [];
    private readonly List<Tween> returns = [];
    private Tween? moveTween1;
    private WorldText? textMerge;
    private Node? mergeArrow;
    private bool isShowArrow;

    public void AddTransform(Node piece)
    {
        // Home is read before the piece is handed to the tint screen, so it is the place the piece
        // had beforehand.
        pieces.Add((piece, piece.AnchoredPosition));
        tintScreen?.MoveElementHere(piece, isDarkImage: false);
    }

    public void AnimationMerge(TutorialArrow arrow)
    {
        Rest();
        var first = pieces[0].Node;
        var (from, to) = (first.WorldPosition, pieces[1].Node.WorldPosition);
        // From (0, 0) to (3, 4) the direction is (0.6, 0.8), so the nudge ends at (0.3, 0.4).
        // Pieces on the same spot have no direction to normalize and get no nudge.
        var nudged = from + (Vector2.Distance(from, to) > 0.00001f ? Vector2.Normalize(to - from) * Nudge : Vector2.Zero);
        arrow.Stroke = (from, to);

        mergeArrow = tutorial.TutorVisual.Spawn(tutorParam.MergeArrow()).Turned(to.AngleBetweenVector2(from) + 90);
        mergeArrow.WorldPosition = (from + to) / 2;

        textMerge = tutorial.TutorVisual.Spawn(tutorParam.MergeText());
        textMerge.Node.WorldPosition = nudged;
        new Sequence(textMerge)
            .Then(textMerge.ScaleTo(1.2f, QuickSeconds).Yoyo(2))
            .Then(textMerge.MoveTo(nudged + TextRise, 2, Ease.InQuad));

        // The flag starts false, so the hand fades out at the first loop, in at the second, and so
        // on.
        moveTween1 = first.MoveTo(nudged, NudgeSeconds, Ease.InExpo).Yoyo().OnLoop(() =>
        {
            arrow.RendererSprite.FadeTo(isShowArrow ? 1 : 0, QuickSeconds);
            isShowArrow = !isShowArrow;
        });
    }

    public void StopAnimationMerge() => moveTween1?.Kill();

    /// <summary>
    /// Call StopAnimationMerge first, or the nudge and the return would pull the first piece both
    /// ways.
    /// </summary>
    public void MoveToInitPositions()
    {
        foreach (var (node, home) in pieces)
            returns.Add(node.SlideTo(home, QuickSeconds));
    }

    public void Destroy()
    {
        Rest();
        tintScreen?.ClearElements();
    }

    // A hint that began from a nudged place would walk its piece across the island.
    private void Rest()
    {
        // Tweens are killed before the positions are set, since a live one would move its piece
        // away again.
        StopAnimationMerge();
        returns.ForEach(tween => tween.Kill());
        returns.Clear();
        foreach (var (node, home) in pieces)
            node.AnchoredPosition = home;
        textMerge?.Node.Destroy();
        mergeArrow?.Destroy();
    }
}
