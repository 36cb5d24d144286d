/*
 * Plays the countdown and reports its outcome. OnStart sets off the window's pop, the filling of
 * the bar and CountDown side by side; CountDown sets isWatched at its end, and Close hands that
 * flag to the service.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Ads;

namespace Kelm.Game.Ui.Placeholders;

/// <summary>Stands in for a rewarded advertisement: a short countdown, which pays only if it is waited out.</summary>
public sealed partial class AdPanel : Component
{
    private const int Seconds = 3;

    private readonly LocalAdService service;
    private bool isWatched;

    protected override void OnStart()
    {
        window.Scaled(0.8f).ScaleTo(1, 0.25f, Ease.OutBack);
        progress.FillTo(1, Seconds, Ease.Linear);
        Run(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        // The label reads 3, 2, 1 for a second each, which matches the bar, as that fills over the
        // same Seconds.
        for (var left = Seconds; left > 0; left--)
        {
            progress.Label.Text = LocaleData.Instance.Format("AD_PLACEHOLDER_COUNTDOWN", left);
            yield return Wait.Seconds(1);
        }

        isWatched = true;
        progress.Label.Text = LocaleData.Instance.GetLocaleString("AD_PLACEHOLDER_DONE");
        progress.Hue = Hue.Green;
        claim.Interactable = true;
        claim.PunchScale(0.1f, 0.3f);
    }

    private void Close()
    {
        Node.Destroy();
        // False until the countdown has ended, so closing early reports an unwatched
        // advertisement.
        service.Close(isWatched);
    }
}
