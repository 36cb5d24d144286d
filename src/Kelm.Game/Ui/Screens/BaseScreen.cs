using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Ui.Screens;

/// <summary>
/// The base of every screen. Its constructor builds the nodes and sets the flags, which tell <see cref="ScreenRoot"/> when
/// it may open and what to hide or lock while it is open.
/// </summary>
public abstract partial class BaseScreen : Component
{
    /// <summary>Raised as the screen is destroyed, with <see cref="ParamForClose"/>.</summary>
    public readonly Signal<object?> onClose = new();

    [Inject] protected KelmPlayer player = null!;
    [Inject] protected ScreenRoot root = null!;
    [Inject] protected LocationManager locationManager = null!;
    [Inject] protected MainGameData data = null!;

    protected bool isHideOverScreen;

    public ScreenIdentificator ScreenIdentificator { get; internal set; }

    public Node ScreenGo => Node;

    /// <summary>Waits for a running tutorial to end.</summary>
    public bool IsWaitTutorialClose { get; init; }

    /// <summary>After waiting for a tutorial, also waits for this screen to be on top.</summary>
    public ScreenIdentificator OnlyScreenAfterTutorial { get; init; }

    /// <summary>Waits for an open copy of itself to close.</summary>
    public bool IsOnlyOneCopyForType { get; init; }

    /// <summary>Does not hold back the screens that queue.</summary>
    public bool IsIgnoreQueue { get; init; }

    /// <summary>Queues until the other screens have closed.</summary>
    public bool IsShowLastQueue { get; init; }

    public bool IsUnderMainUi { get; init; }

    public bool IsHideMainUi { get; init; }

    public bool IsHideAllIslands { get; init; }

    public bool IsCloseByOpenAnotherScreen { get; init; }

    public bool IsEnableSpeedEffect { get; init; }

    public bool IsEnableInputLocation { get; init; }

    /// <summary>Whether the screen below is deactivated while this one is open.</summary>
    public virtual bool IsHideOverScreen() => isHideOverScreen;

    /// <summary>Receives the request's parameter, before <see cref="InitScreen"/>.</summary>
    public virtual void InitParam(IScreenParam? param) { }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <summary>Once, before the screen is first drawn.</summary>
    protected virtual void InitScreen() { }

    protected virtual object? ParamForClose() => null;

    /// <summary>The screen was deactivated: by one above it, or on its way to destruction.</summary>
    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    /// <summary>The last call that the screen receives.</summary>
    protected virtual void OnClose() { }

    protected sealed override void OnStart()
    {
        if (!IsEnableSpeedEffect)
            locationManager.IsActiveEffectSpeedUp(false);
        foreach (var page in pages)
            page.InitPageControl(CloseLast);
        InitScreen();
    }

    protected sealed override void OnEnable()
    {
        if (HasStarted)
            OnResume();
    }

    protected sealed override void OnDisable() => OnPause();

    protected sealed override void OnDestroy()
    {
        if (locationManager is null)
            return;

        if (!IsEnableSpeedEffect)
            locationManager.ChangeActivateEffect();
        onClose.Raise(ParamForClose());
        OnClose();
    }
}
