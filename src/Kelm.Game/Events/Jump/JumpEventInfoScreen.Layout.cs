using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Jump;

public sealed partial class JumpEventInfoScreen
{
    private const float Width = 900;
    private const float InnerWidth = 812;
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
        silverGroup = Kit.Well().Sized(InnerWidth, 220).Add(
            Kit.Label(Theme.Note).Translated("EVENT_MISSING").Across(Anchor.Top, 50, y: -18),
            Kit.IconWithText(Kit.Icon("icons/silver", 116), SilverNotEnough, 20).Across(Anchor.Center, 130, y: -26)).Node;
        silverView = new EventGuide(("icons/adept", "JUMP_RULE_SILVER"), ("events/balloon", "JUMP_RULE_AD")).Node;
        instructionsView = new EventGuide(
            ("icons/silver", "JUMP_RULE_SILVER"),
            ("events/jump/barrel-icon", "JUMP_RULE_SPIN"),
            ("chests/jump", "JUMP_RULE_PRIZES")).Node;
        var offer = Kit.Row(12).Stretched().Add(Kit.Icon("icons/ad", 72), SilverAd.FitWidth(), Kit.Icon("icons/silver", 64));
        buttonAd = Wide(new CustomButton(Hue.Orange, offer), "WatchAd", watchAd);
        bottomBackButton = Wide(new CustomButton(Hue.Green, "EVENT_GOT_IT"), "GotIt", ClosePage);
        buttonToIsland = Wide(new CustomButton(Hue.Green, "EVENT_TO_ISLAND"), "ToIsland", leave);
        blocks = [silverGroup, silverView, instructionsView, buttonAd, bottomBackButton, buttonToIsland];
        frame = new PopUpFrame("JUMP_EVENT_INFO_HEAD", Width, Width, ClosePage)
            .Holding(Kit.Column(Gap).Stretched().AddEach(blocks));
        this.Named("JumpInfo").Stretched().Add(frame);
    }

    public Label SilverNotEnough { get; } = Kit.Label(Theme.Display).Named("Missing");

    public Label SilverAd { get; } = Kit.Label(Theme.ButtonText).Named("AdsAmount");

    private static Node Wide(CustomButton button, string name, Action action) =>
        button.Named(name).Sized(440, 132).OnClick(action).Node;

    private void FitFrame() =>
        frame.Panel.Sized(Width, FrameRim - Gap + blocks.Where(block => block.ActiveSelf).Sum(block => block.Size.Y + Gap));
}
