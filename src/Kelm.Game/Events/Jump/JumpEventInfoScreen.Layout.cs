/*
 * Builds the rules pop-up once with the blocks of all its views stacked in one column, so that
 * switching views only shows or hides blocks. OnShow picks the visible ones and then calls
 * FitFrame, which sets the frame's height to match. Whoever creates the page supplies the actions
 * for watching an advertisement and for leaving.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Jump;

public sealed partial class JumpEventInfoScreen
{
    private const float Width = 900;
    private const float FrameRim = 140;
    private const float Gap = 24;

    private readonly PopUpFrame frame;
    private readonly Node silverGroup;
    private readonly Node silverView;
    private readonly Node instructionsView;
    private readonly Node buttonAd;
    private readonly Node bottomBackButton;
    private readonly Node buttonToIsland;
    private readonly Node[] blocks;

    public JumpEventInfoScreen(Action watchAd, Action leave)
    {
        silverGroup = EventKit.Shortage(SilverNotEnough, CurrencyType.Silver).Sized(EventGuide.Width, 250).Node;
        silverView = new EventGuide(("icons/adept", "JUMP_RULE_SILVER"), ("events/balloon", "JUMP_RULE_AD")).Node;
        instructionsView = new EventGuide(
            ("icons/silver", "JUMP_RULE_SILVER"),
            ("events/jump/barrel-icon", "JUMP_RULE_SPIN"),
            ("chests/jump", "JUMP_RULE_PRIZES")).Node;
        buttonAd = EventKit.AdButton(SilverAd, CurrencyType.Silver, watchAd).Node;
        bottomBackButton = EventKit.MainButton("EVENT_GOT_IT", "GotIt", ClosePage).Node;
        buttonToIsland = EventKit.ToIslandButton(leave).Node;
        // The order here is the order in the column, and FitFrame sums over this same array, so a
        // new block belongs in it.
        blocks = [silverGroup, silverView, instructionsView, buttonAd, bottomBackButton, buttonToIsland];
        frame = new PopUpFrame("JUMP_EVENT_INFO_HEAD", Width, Width, ClosePage)
            .Holding(Kit.Column(Gap).Stretched().AddEach(blocks));
        this.Named("Rules").Stretched().Add(frame);
    }

    public Label SilverNotEnough { get; } = Kit.Label(Theme.Display);

    public Label SilverAd { get; } = Kit.Label(Theme.ButtonText);

    /// <summary>
    /// Each visible block brings one Gap, and the subtracted Gap removes the surplus one: two
    /// blocks of 300 and 100 give 140 - 24 + 324 + 124 = 564.
    /// </summary>
    private void FitFrame() =>
        frame.Panel.Sized(Width, FrameRim - Gap + blocks.Where(block => block.ActiveSelf).Sum(block => block.Size.Y + Gap));
}
