/*
 * Shows the opened medallions against the number of levels, as text and as a bar, with the time
 * left. Init must come first: it sets the entity that UpdateState reads, subscribes to the time
 * signal and draws the first state without animation.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Events.Dig;

/// <summary>How many of the dig's medallions are found, and how long the event lasts.</summary>
public sealed class ProgressArtifact : Component
{
    private const float FillSeconds = 0.1f;

    private readonly FillBar fill = Kit.Bar(Hue.Orange);
    private readonly Picture iconAmulet = Kit.Icon("rewards/medallion", 124);
    private readonly Label timeLeftText = Kit.Label(Theme.Caption).Named("TimeLeft");
    /// <summary>
    /// The seconds last written to the label. It starts at -1 so that a first value of 0 is still
    /// drawn.
    /// </summary>
    private long shownSeconds = -1;

    public ProgressArtifact() => this.Sized(700, 160).Add(
        fill.Named("DigProgress").Sized(600, 64).At(Anchor.TopRight, -10, -26),
        iconAmulet.CenteredAt(Anchor.TopLeft, 74, -58),
        timeLeftText.Sized(540, 44).At(Anchor.TopRight, -20, -98));

    public ArtifactEventEntity ArtifactEntity { get; private set; } = null!;

    /// <summary>Where an opened medallion flies to.</summary>
    public Node IconAmulet => iconAmulet.Node;

    public void Init(ArtifactEventEntity entity)
    {
        ArtifactEntity = entity;
        Listen(entity.onTimeLeft, TimeLeft);
        UpdateState(false);
    }

    public void UpdateState(bool isAnim)
    {
        var (found, all) = (ArtifactEntity.MedallionsOpened, ArtifactEntity.MaxLvl);
        fill.Label.Text = $"{found}/{all}";
        // The cast keeps the fraction: 2 of 5 fills 0.4 of the bar. MaxLvl must be above zero for
        // the share to be finite.
        if (isAnim)
            fill.FillTo((float)found / all, FillSeconds);
        else
            fill.Value = (float)found / all;
    }

    public void TimeLeft(long seconds)
    {
        // The new value is stored while it is being formatted, so a repeat of the same second
        // skips the work.
        if (seconds != shownSeconds)
            timeLeftText.Text = LocaleData.Instance.Format("DIG_TIME_LEFT", P.Get.FormatTimePoint(shownSeconds = seconds, false));
    }
}
