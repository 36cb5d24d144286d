/*
 * Describes the story scene for the loader and builds its canvas on demand. Build pairs each slide
 * with a caption, prepares the hidden fall, and hands all of them to a SlideAnimate, which runs
 * the telling from there. A button over the whole screen passes the taps to its NextSlider.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui;

namespace Kelm.Game.Tutorial.Story;

/// <summary>The scene of the intro story: the slides with their captions, the fall, and the tap that moves them on.</summary>
public static class StoryScene
{
    private const float CaptionY = 230;

    public static LoadResourceDescription Describe()
    {
        // The lambda captures the variable, not its value, so Build receives the finished scene as
        // long as it runs after the assignment.
        LoadScene<LocationType> scene = null!;
        scene = new(LocationType.StartStory, () => Build(scene));
        return new(LoadResourceType.StartStory) { StartScene = scene };
    }

    private static Canvas Build(LoadScene<LocationType> scene)
    {
        Node[] slides = [StoryPictures.GoldenAge(), StoryPictures.Theft(), StoryPictures.Darkness(), StoryPictures.Leap()];
        var texts = slides.Select((_, index) => Caption(index + 1, slides.Length)).ToList();
        // The cover goes in first and so lies beneath the slides.
        var slidesObj = Kit.Box("Slides").Stretched().Add(StoryPictures.Cover());
        // Each caption is a sibling placed right after its slide, outside the slide's mask; the
        // slide itself holds only the AnchorText made for it.
        foreach (var (slide, text) in slides.Zip(texts))
            slidesObj.Add(slide.Add(new AnchorText(text).CenteredAt(Anchor.Bottom, y: CaptionY)), text);

        // Fall and the presenter must share this one rig, so that KingFall is the king that the
        // clip moves.
        var king = new Rig("story/king", loop: "leap");
        var falling = StoryPictures.Fall(king).Hidden();
        var presenter = new SlideAnimate(scene)
        {
            Falling = falling,
            SlidesObj = slidesObj,
            KingFall = king,
            Slides = slides,
            Texts = texts,
        };
        presenter.Stretched().Add(new Button().Named("StoryNext").Stretched().OnClick(presenter.NextSlider).Add(Kit.TapArea()));

        // The game comes up locked, and the story has to answer all the same.
        var story = Canvas.Screen(SortingLayer.Overlay, UiOrder.Story).Named("Story")
            .Add(Kit.TapArea(), slidesObj, falling, presenter);
        // Done last, when the whole tree hangs below the canvas.
        story.Node.SetLayerDeep(Layers.System);
        return story;
    }

    /// <summary>
    /// Numbers start at 1 and choose both the STORY_ text and the orange dot: number 2 of 4 gives
    /// brown, orange, brown, brown.
    /// </summary>
    private static Node Caption(int number, int count)
    {
        var arrow = Kit.Icon("icons/arrow", 52);
        var pages = Kit.Row(14).CenteredAt(Anchor.Bottom, y: 52).AddEach(Enumerable.Range(1, count)
            .Select(page => Kit.Disc(page == number ? Theme.Orange : Theme.Brown.WithAlpha(0.25f), 18)));
        return new Picture("guide/bubble").Named($"Caption{number}").Sized(980, 320).Add(
            Kit.Label(Theme.CardTitle with { Size = 44 }).Named("Text").Stretched(56, 32, 56, 72).Translated($"STORY_{number}"),
            pages,
            Kit.Medal(96).CenteredAt(Anchor.BottomRight, -84, 10).Add(arrow)
                .With(new ClipMachine(new Clip("Nudge", 0.9f).First().Looping().X(arrow, "-4 5 -4")))).Node;
    }
}
