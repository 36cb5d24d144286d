/*
 * Scrolls three stacked pictures upwards behind a mask for a short time. StartAnimate gives them
 * random art and runs Roll, which moves them each frame and sends one that leaves the top back to
 * the bottom with new art. Disabling the component puts the resting picture back.
 */
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.Events.Battle.Panels;

/// <summary>A window in which pictures roll past as on a reel.</summary>
public sealed class RollAnimate : Component
{
    private const float SpeedMove = 1300;
    private const float Seconds = 1.2f;

    private readonly Picture[] rollImages;
    private readonly string restingArt;
    private readonly float height;

    public RollAnimate(string restingArt, float size)
    {
        (this.restingArt, height) = (restingArt, size);
        rollImages = [Kit.Icon(size: size), Kit.Icon(size: size), Kit.Icon(size: size)];
        this.Sized(size).With(new RectMask()).AddEach(rollImages);
        Rest();
    }

    /// <summary>
    /// The list must hold at least one entry, since Pick indexes into it.
    /// </summary>
    public void StartAnimate(IReadOnlyList<string> sprites)
    {
        foreach (var image in rollImages)
            image.Art = Pick(sprites);
        Run(Roll(sprites));
    }

    protected override void OnDisable() => Rest();

    private static string Pick(IReadOnlyList<string> sprites) => sprites[KelmRandom.Range(0, sprites.Count)];

    private IEnumerable<Wait> Roll(IReadOnlyList<string> sprites)
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Stage.DeltaTime)
        {
            foreach (var image in rollImages)
            {
                var y = image.Node.AnchoredPosition.Y + (SpeedMove * Stage.DeltaTime);
                // With a height of 100, pictures at 104, 4 and -96 become -196, 4 and -96, still
                // 100 apart.
                if (y >= height)
                {
                    // Keeping the overshoot keeps the pictures evenly spaced.
                    y -= rollImages.Length * height;
                    image.Art = Pick(sprites);
                }

                image.At(0, y);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The first picture fills the window and the others wait below it, hidden by the mask.
    /// </summary>
    private void Rest()
    {
        for (var i = 0; i < rollImages.Length; i++)
            rollImages[i].At(0, -i * height).Art = restingArt;
    }
}
