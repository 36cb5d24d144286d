/*
 * Turns a press into a signal or a refusal, depending on the lock. The constructor locks the tab,
 * and the bar unlocks it later and listens to the signal to open screens. The dot is driven
 * separately, by a check that the injected factory makes for this type.
 */
using Kelm.Engine.Audio;
using Kelm.Game.Data.Sounds;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>One tab of the bottom bar, with its locked look and its dot.</summary>
public sealed partial class TabButton : Component, IPressTarget
{
    public readonly Signal<TabButtonType> onClickTab = new();

    private const string RefusalSound = "tab-locked";

    private ITabButtonIndicatorCheck.Factory tabButtonFactory = null!;
    /// <summary>
    /// Nullable because a refusal before injection then just makes no sound.
    /// </summary>
    private AudioManager? audio;

    public TabButtonType ButtonType { get; }

    public bool IsLock { get; private set; }

    public bool IsSelected { get; private set; }

    [Inject]
    public void Construct(ITabButtonIndicatorCheck.Factory factory, AudioManager audio) =>
        (tabButtonFactory, this.audio) = (factory, audio);

    public void OnPointerDown(Pointer pointer) => SelectTab();

    public void ForceClick() => SelectTab();

    public void SelectTab()
    {
        // A locked tab returns before the signal, so the bar neither selects it nor opens
        // anything.
        if (IsLock)
        {
            Refuse();
            audio?.PlayOneShootSound(Sound.Find(RefusalSound), 0);
            return;
        }

        Hop();
        onClickTab.Raise(ButtonType);
    }

    /// <summary>
    /// Only records the choice; nothing is redrawn here.
    /// </summary>
    public void SetSelect(bool isSelected) => IsSelected = isSelected;

    public void LockTab() => SetLock(true);

    public void UnlockTab() => SetLock(false);

    /// <summary>
    /// Needs the injected factory. Each call makes and subscribes another check, so call it once
    /// for a button.
    /// </summary>
    public void StartCheckIndicators()
    {
        // No check means no dot, which stays hidden as it was built.
        if (tabButtonFactory(ButtonType) is not { } indicatorCheck)
            return;

        indicatorCheck.StartCheck(SetIndicatorActive);
        WhenDestroyed(indicatorCheck.Delete);
    }

    public void SetIndicatorActive(bool isActive) => indicator.Node.SetActive(isActive);

    public void UpdateIconSprite(string art) => MainIcon.Art = art;

    /// <summary>
    /// Keeps the flag and the two looks in step, with one look showing at a time.
    /// </summary>
    private void SetLock(bool isLock)
    {
        IsLock = isLock;
        lockState.SetActive(isLock);
        normState.SetActive(!isLock);
    }
}
