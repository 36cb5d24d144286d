/*
 * Lays out the result screen: three outcome pages, the prize in front of them, and the buttons to
 * double or take it. The constructor builds the nodes and registers which of them belong to which
 * page; the rest of the class picks the page and fills in the prize. PrizePlace gives the prize's
 * position in the world, where OnClose leaves a copy of its icon.
 */
using Kelm.Game.Events.Battle.Panels;
using Kelm.Game.Events.Shared;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Battle;

public sealed partial class BattleEventEndScreen
{
    /// <summary>
    /// OnClose uses the same size for the icon it leaves behind, so the prize does not change size
    /// as the screen goes.
    /// </summary>
    public const float PrizeSize = 260;

    /// <summary>
    /// Sets the height both on the screen and, through PrizePlace, in the world. With a camera size
    /// of 9.6 the prize is 570 / 960 * 9.6 = 5.7 units above the camera's position.
    /// </summary>
    private const float PrizeY = 570;

    private readonly ProgressBattleReward progressBattleReward = new();
    private readonly ChestItem chestItem = new()
    {
        IconItem = Kit.Icon(size: PrizeSize),
        CountText = Kit.Label(Theme.Title with { Wrap = false }).Named("Count"),
    };

    public BattleEventEndScreen()
    {
        var laurel = new Picture("events/battle/laurel").At(0, -36);
        var won = Outcome("Won", "BATTLE_WON", Hue.Green, Kit.Rays(Theme.Gold, 820), laurel);
        var lost = Outcome("Lost", "BATTLE_LOST", Hue.Red, Consolation(Theme.Red));
        var drawn = Outcome("Drawn", "BATTLE_DRAWN", Hue.Blue, Consolation(Theme.Blue));
        var confetti = Effects.Confetti().At(0, 300);
        var doubling = Kit.IconWithText(Kit.Icon("icons/ad", 72), Kit.Label(Theme.ButtonText).Translated("BATTLE_DOUBLE"), 12);
        var offer = new CustomButton(Hue.Orange, doubling.Stretched(16, 0, 16, 0)).Named("DoublePrize").Sized(438, 136);
        var take = new CustomButton(Hue.Green, "BATTLE_TAKE").Named("TakePrize").Sized(438, 136);
        this.Add(
            Kit.Dim(),
            won,
            lost,
            drawn,
            chestItem.Named("Prize").At(0, PrizeY).Add(chestItem.IconItem, chestItem.CountText!.Sized(230, 80).At(0, -146)),
            progressBattleReward.At(Anchor.Bottom, y: BattleEventScreen.PrizeLineY),
            Kit.Row(24).Across(Anchor.Bottom, 136, y: 36).Add(offer.OnClick(X2Reward), take.OnClick(() => root.Close(this))),
            confetti);
        AddPage(PageId.BattleEndWin, won, confetti);
        AddPage(PageId.BattleEndLose, lost);
        AddPage(PageId.BattleEndDraw, drawn);
        // This page has no content of its own. Shown on top of an outcome page, it switches the
        // doubling offer off.
        AddPage(PageId.BattleAdsComplete).Switches(offer, false);
        isHideOverScreen = true;
    }

    /// <summary>Where the prize is shown, in the world.</summary>
    public static Vector2 PrizePlace => Stage.Camera.Position + new Vector2(0, PrizeY / 960 * Stage.Camera.Size);

    /// <summary>
    /// What is passed in is centred on PrizeY, so it lines up behind the prize, which is added
    /// after the pages.
    /// </summary>
    private static Node Outcome(string name, string titleKey, Hue hue, params ReadOnlySpan<IHasNode> behindPrize) =>
        Kit.Box(name).Stretched().Add(
            Kit.Box("BehindPrize").At(0, PrizeY).Add(behindPrize), EventKit.Ribbon(titleKey, hue).At(Anchor.Top, y: -16));

    private static Picture Consolation(Color glow) => Kit.Glow(glow.WithAlpha(0.5f), 560).Add(
        Kit.Label(Theme.Note).Translated("BATTLE_CONSOLATION").Sized(700, 48).At(0, 170));
}
