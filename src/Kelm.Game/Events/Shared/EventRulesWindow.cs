using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Shared;

/// <summary>Explains an event in a few illustrated lines. It comes hidden, and hides itself again.</summary>
public sealed class EventRulesWindow : Component
{
    private const float Width = 900;
    private const float FrameRim = 140;
    private const float Gap = 20;

    private readonly PopUpFrame frame;

    public EventRulesWindow(params (string Icon, string TextKey)[] rules)
        : this([new EventGuide(rules)])
    {
    }

    /// <param name="blocks">From the top down, each with its own size.</param>
    public EventRulesWindow(IReadOnlyList<IHasNode> blocks)
    {
        var height = FrameRim + blocks.Sum(block => block.Node.SizeDelta.Y + Gap) + EventKit.ButtonHeight;
        frame = new PopUpFrame("EVENT_HOW_TO_PLAY", Width, height, Close)
            .Holding(Kit.Column(Gap).Stretched().AddEach(blocks).Add(EventKit.MainButton("EVENT_GOT_IT", "GotIt", Close)));
        this.Named("Rules").Stretched().Hidden().Add(frame);
    }

    public void Open() => Node.SetActive(true);

    private void Close() => frame.EaseOut(() => this.Hidden());
}
