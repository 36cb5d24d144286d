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
        ScreenScaler.Get.After(Wait.Until(() => player.IsRestoreCopies), () => ScreenScaler.Get.After(FirstLookDelay, CheckShowPlusIcon));
        Listen(button.onClickTab, _ => CheckShowPlusIcon());
    }

    public void OnPointerDown(Pointer pointer) => button.ForceClick();

    public void OnPointerUp(Pointer pointer) { }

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
