/*
 * Waits until the player's IsRestoreCopies is true, then makes all its unlocking calls in one go
 * and releases the tutorial's input lock last.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial;

/// <summary>Gives a new player at once everything that a first tutorial would unlock step by step.</summary>
public sealed class OpenStart : Component
{
    /// <summary>
    /// A tab missing from this list is not unlocked here.
    /// </summary>
    private static readonly TabButtonType[] Tabs =
        [TabButtonType.Island, TabButtonType.Card, TabButtonType.Shop, TabButtonType.Speed];

    [Inject] private readonly KelmPlayer player = null!;
    [Inject] private readonly ScreenRoot screenRoot = null!;

    protected override void OnStart() => After(Wait.Until(() => player.IsRestoreCopies), UnlockEverything);

    private void UnlockEverything()
    {
        player.SetShowIslandScreen(true);
        player.UnlockClickCapacity();
        player.SetCanUpgradeSlot();
        player.OpenQuests();
        player.ShowSpeedButton();
        // Only opens the drops; OpenBarrelStepGraph also starts a timer, because there the player
        // is on the island already.
        player.GetOneEntity<BonusDropEntity>().SetOpen();
        Array.ForEach(Tabs, player.UnlockTab);
        screenRoot.Tutorial.UnlockInput();
    }
}
