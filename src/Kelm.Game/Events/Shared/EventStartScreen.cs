/*
 * Opens the invitation with a short growth, shows the time left, and leaves through one shared
 * shrinking step. Closing and playing both go through Shrink, and only the first of them takes
 * effect. The two ways out differ in isPlaying, which OnClose reads to decide whether the preview
 * is over.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Shared;

/// <summary>The invitation to a timed event: what it is, how long it lasts, and the way to its place.</summary>
public abstract partial class EventStartScreen<T> : BaseScreen
    where T : BaseEventEntity
{
    private const float ScaleSeconds = 0.1f;
    private const float OpeningScale = 0.2f;
    private const float GoneScale = 0.001f;

    private T? eventEntity;
    /// <summary>
    /// Starts at -1 so that the first tick differs even when 0 seconds are left.
    /// </summary>
    private long shownSeconds = -1;
    private bool isLeaving;
    private bool isPlaying;

    public override void InitParam(IScreenParam? param) => player = param as KelmPlayer ?? player;

    public abstract LocationType GetEventLocation();

    public void CloseStartScreen() => Shrink(() => root.Close(this));

    public void PlayEvent() => Shrink(() =>
    {
        // Set before the location opens, because OnClose reads it when that takes this screen
        // away.
        isPlaying = true;
        locationManager.OpenLocationFromClose(GetEventLocation());
    });

    protected override void InitScreen()
    {
        eventEntity = player.GetOneEntity<T>();
        Listen(eventEntity.onTimeLeft, TickTime);
        Listen(eventEntity.onCompleteBadge, CloseStartScreen);
        // Fills the clock at once instead of leaving it blank until the next signal.
        TickTime((long)eventEntity.LeftTime);
        mainAlert.Scaled(OpeningScale).ScaleTo(1, ScaleSeconds);
    }

    // For a player who goes in, the other events keep waiting until the islands are back.
    protected override void OnClose()
    {
        if (!isPlaying)
            eventEntity?.IsShowingPreview = false;
    }

    private void TickTime(long seconds)
    {
        if (seconds != shownSeconds)
            timerText.Text = P.Get.FormatTimePoint(shownSeconds = seconds, isFull: true);
    }

    private void Shrink(Action onGone)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        // An opening tween that is still running would pull the scale back towards 1.
        mainAlert.KillTweens();
        mainAlert.ScaleTo(GoneScale, ScaleSeconds).OnComplete(onGone);
    }
}
