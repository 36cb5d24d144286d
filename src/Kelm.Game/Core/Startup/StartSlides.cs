using Kelm.Game.Data.Locale;

namespace Kelm.Game.Core.Startup;

/// <summary>A slide show whose captions appear letter by letter; a tap hurries the caption, then turns the slide.</summary>
public sealed class StartSlides(IReadOnlyList<SlideDescription> slides, Label textSlide) : Component, IClickTarget
{
    private const float Zoom = 1.1f;
    private const float ZoomSeconds = 7;
    private const float FadeSeconds = 2;

    public readonly Signal onEndSlides = new();

    private bool isNext;

    public LocaleData LocaleData { get; set; } = LocaleData.Instance;

    public void NextSlide() => isNext = true;

    public void OnPointerClick(Pointer pointer) => NextSlide();

    public void ClearAllCharacters() => textSlide.VisibleCharacters = 0;

    protected override void OnStart() => Run(ShowSlidesProcess());

    private IEnumerable<Wait> ShowSlidesProcess()
    {
        foreach (var slide in slides)
        {
            isNext = false;
            slide.SlideObj.SetActive(true);
            slide.SlideTransform.ScaleTo(Zoom, ZoomSeconds).Yoyo();
            textSlide.Text = LocaleData.GetLocaleString(slide.Text);
            ClearAllCharacters();
            yield return Wait.Frame;

            while (textSlide.VisibleCharacters < textSlide.CharacterCount)
            {
                textSlide.VisibleCharacters++;
                for (var frame = 0; frame < 2 && !isNext; frame++)
                    yield return Wait.Frame;
            }

            isNext = false;
            yield return Wait.Until(() => isNext);
        }

        (Node.Get<Group>() ?? Node.Attach(new Group())).FadeTo(0, FadeSeconds);
        onEndSlides.Raise();
    }
}

/// <summary>One slide: the key of its caption, the picture that zooms, and the node that is shown.</summary>
public sealed record SlideDescription(string Text, Node SlideTransform, Node SlideObj);
