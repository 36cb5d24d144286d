using Kelm.Game.Core.Player;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>Lets another control press a tab, and shows that control's plus icons once the shop is open.</summary>
public sealed class TabButtonClicker(TabButton button, params IHasNode[] plusIcons) : Component, IPressTarget
{
    private const float FirstLookDelay = 0.1f;

    private KelmPlayer player = null!;

    [Inject]
    public void SetPlayer(KelmPlayer player)
    {
        this.player = player;
        Listen(player.onUnlockTab, OnUnlock);
        Listen(button.onClickTab, _ => CheckShowPlusIcon());

        // On the scaler, because the HUD is hidden, and runs no routines, while the game comes up.
        var scaler = ScreenScaler.Get;
        scaler.After(Wait.Until(() => player.IsRestoreCopies), () => scaler.After(FirstLookDelay, CheckShowPlusIcon));
    }

    public void OnPointerDown(Pointer pointer) => button.ForceClick();

    public void OnUnlock(TabButtonType tabType)
    {
        Log.Info($"tabType = {tabType}");
        if (tabType == TabButtonType.Shop)
            CheckShowPlusIcon();
    }

    public void CheckShowPlusIcon()
    {
        foreach (var icon in plusIcons)
            icon.Node.SetActive(player.CheckTabIsOpen(TabButtonType.Shop));
    }
}
