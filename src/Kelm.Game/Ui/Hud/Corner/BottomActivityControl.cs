/*
 * Polls a list of hints and shows at most one of them at a time. OnStart hands the CheckShow
 * routine to ScreenScaler and hides the hints; the routine waits for a selected map, calls Init on
 * each hint, and then alternates between looking for a hint to show and testing the one on show.
 */
using Kelm.Game.Ui.Adapt;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Hud.Corner;

/// <summary>The corner of the map, which shows the first of its hints that has something to say.</summary>
public sealed class BottomActivityControl : Component
{
    private const float CheckSeconds = 0.1f;

    private readonly List<IBottomActivity> activities;
    private IBottomActivity? currentCheck;
    private LocationManager locationManager = null!;

    public BottomActivityControl()
    {
        var (toGoldIcon, fortuneBottomButton) = (new ToGoldIcon(), new FortuneBottomButton());
        activities = [toGoldIcon, fortuneBottomButton];
        this.Sized(160, 280).Add(toGoldIcon, fortuneBottomButton);
    }

    [Inject]
    public void Construct(LocationManager locationManager) => this.locationManager = locationManager;

    public IEnumerable<Wait> CheckShow()
    {
        yield return Wait.Until(() => locationManager.SelectLocation is not null);
        yield return Wait.Frame;
        activities.ForEach(activity => activity.Init());
        while (IsAlive)
        {
            if (currentCheck is null)
            {
                // List order is priority, so toGoldIcon is asked first. Once shown, a hint keeps
                // the corner until its own condition fails.
                currentCheck = activities.Find(static activity => activity.CheckConditionShow());
                currentCheck?.SetVisible(true);
            }
            else if (!currentCheck.CheckConditionShow())
            {
                currentCheck.SetVisible(false);
                // The successor is sought on the next pass, which leaves the corner empty for
                // about 0.1 seconds.
                currentCheck = null;
            }

            yield return Wait.Seconds(CheckSeconds);
        }
    }

    protected override void OnStart()
    {
        // The HUD comes and goes, and a routine of its own would end with it.
        ScreenScaler.Get.Run(CheckShow());
        activities.ForEach(activity => activity.SetVisible(false));
    }
}
