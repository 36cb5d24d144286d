/*
 * Drives the picture story. OnStart parks the slides and captions at the sides and brings in the
 * first; after that, each NextSlider call hurries the running motion, brings in the next slide or,
 * when none is left, starts the fall that leads to the main scene. The tween fields tell these
 * cases apart: both are null while nothing moves.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Tutorial.Story;

/// <summary>Tells the story in pictures, one for each tap, and ends it with the king's fall.</summary>
public sealed class SlideAnimate(LoadScene<LocationType> loadScene) : StoryPresenter(loadScene)
{
    public const float FallSeconds = 3.7f;

    private const float HangSeconds = 1;
    private const float SlideAside = 50 * Camera.PixelsPerUnit;
    private const float CaptionAside = 1500;
    private const float HurryFactor = 4;

    private int currentSlider;
    private Tween? tweenMove;
    private Tween? tweenMoveText;

    public required Node Falling { get; init; }

    public required Node SlidesObj { get; init; }

    public required Rig KingFall { get; init; }

    public required IReadOnlyList<Node> Slides { get; init; }

    /// <summary>One caption for each slide.</summary>
    public required IReadOnlyList<Node> Texts { get; init; }

    public void NextSlider()
    {
        if (!HasStarted)
            return;

        // Only the current tween is hurried: a 0.5 second slide tapped at its start takes 0.125,
        // and its caption then comes at normal speed.
        if ((tweenMove ?? tweenMoveText) is { } moving)
            moving.TimeScale = HurryFactor;
        else if (currentSlider < Slides.Count)
            Run(SwitchSlide());
        else
            Fall();
    }

    public IEnumerable<Wait> SwitchSlide()
    {
        var (slide, text) = (Slides[currentSlider], Texts[currentSlider]);
        // Counts the slides already sent in. With three slides it is 3 once the last one starts,
        // so the next tap at rest goes to Fall.
        currentSlider++;
        yield return tweenMove = slide.SlideTo(Vector2.Zero, 0.5f, Ease.OutCubic);
        tweenMove = null;
        yield return tweenMoveText = text.SlideToX(0, 0.3f, Ease.OutCubic).Delayed(0.2f);
        tweenMoveText = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        for (var i = 0; i < Slides.Count; i++)
        {
            // Slides 0, 2 and so on wait on the negative side, the others on the positive, each
            // with its caption.
            var side = i % 2 == 0 ? -1 : 1;
            Slides[i].At(side * SlideAside, 0);
            Texts[i].At(side * CaptionAside, Texts[i].AnchoredPosition.Y);
        }

        NextSlider();
    }

    private void Fall()
    {
        Falling.SetActive(true);
        SlidesObj.SetActive(false);
        Node.SetActive(false);

        // This node is off from here on, and its routines with it.
        ScreenScaler.Get.After(HangSeconds, () => KingFall.Play("No_skin", then: "Fly_normal"));
        // Both delays count from the same moment, so the king's animation gets 3.7 - 1 = 2.7
        // seconds.
        ScreenScaler.Get.After(FallSeconds, ToMainScene);
    }
}
