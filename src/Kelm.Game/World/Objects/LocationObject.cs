using Kelm.Game.Core.Player;
using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Fades;
using Kelm.Game.World.Locations;

namespace Kelm.Game.World.Objects;

/// <summary>A thing of a location that has an identity, opens a screen when selected and fades as a whole.</summary>
public class LocationObject : SelectLocationObject
{
    protected const float ZoomSeconds = 0.3f;

    /// <summary>Raised at every fade, with true when fading out.</summary>
    public readonly Signal<bool> Fade = new();

    protected KelmPlayer usePlayer = null!;

    public LocationObjectId IDObject { get; set; }

    public ScreenIdentificator OpenScreen { get; set; }

    /// <summary>While it is selected, the location takes no gestures.</summary>
    public bool IsLockInputWhenSelect { get; set; } = true;

    public bool IsHideWorld { get; set; } = true;

    public LocationObjectCanvas? LocationObjectCanvas { get; set; }

    /// <summary>Its graphics, on a node below its own: that node is switched off while the object is faded out.</summary>
    public Group? AllGraphic { get; set; }

    /// <summary>Switched with each fade, or faded by their own <see cref="FadeObject"/>.</summary>
    public List<Node> DisableFadeObjects { get; } = [];

    public Location Location { get; set; } = null!;

    /// <summary>The factor of the time that its zooms and fades take; 0 makes them instant.</summary>
    public float DeltaTimeZoom { get; set; } = 1;

    [Inject]
    public void InjectPlayer(KelmPlayer player) => usePlayer = player;

    public override void OnSelect(Vector2 posTouch)
    {
        var screen = GetScreenToOpen();
        if (screen is not (ScreenIdentificator.none or ScreenIdentificator.None) && GetParamForScreen() is { } param)
        {
            Location.SetSelectObject(this);
            usePlayer.UpdateLastVisitedIsland(IDObject);
            ScreenHelper.ShowScreen(screen, param, _ => ScreenClosed(screen), IsHideWorld);
        }

        NotifySelect();
    }

    public virtual ScreenIdentificator GetScreenToOpen() => OpenScreen;

    public virtual IScreenParam? GetParamForScreen() => usePlayer;

    public virtual void OnScreenClose() { }

    public void FadeAllGraphic(float toValue, bool isFast = false)
    {
        var seconds = DeltaTimeZoom * ZoomSeconds;
        var isFade = toValue <= 0;
        foreach (var extra in DisableFadeObjects)
            FadeExtra(extra, isFade, isFast, seconds);

        if (AllGraphic is { } graphic)
        {
            graphic.KillTweens();
            graphic.FadeTo(toValue, isFast ? 0 : seconds).OnComplete(() => CompleteFadeProcess(isFade));
        }

        FadeProcess(isFade);
        Fade.Raise(isFade);
    }

    public virtual void FadeProcess(bool isFade)
    {
        if (!isFade)
            ShowGraphics(true);
    }

    public virtual void CompleteFadeProcess(bool isFade)
    {
        if (isFade)
            ShowGraphics(false);
    }

    private static void FadeExtra(Node extra, bool isFade, bool isFast, float seconds)
    {
        if (!extra.IsAlive || (isFade && !extra.ActiveSelf))
            return;
        var fader = isFast ? null : extra.Get<FadeObject>();
        extra.SetActive(!isFade || fader is not null);
        fader?.SetFade(!isFade, seconds);
    }

    private void ShowGraphics(bool isShown)
    {
        LocationObjectCanvas?.SetActiveWorldCanvas(isShown);
        AllGraphic?.Node.SetActive(isShown);
    }

    private void ScreenClosed(ScreenIdentificator screen)
    {
        // After a fight the object stays selected: the build goes on under the same zoom.
        if (screen == ScreenIdentificator.FightIsland || !IsAlive)
            return;
        if (Location.SelectObject == this)
            Location.SetSelectObject(null);
        OnScreenClose();
    }
}
