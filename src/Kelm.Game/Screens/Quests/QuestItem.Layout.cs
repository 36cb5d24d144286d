/*
 * Builds the quest card and its animation clips. The progress bar and the green strip for a
 * finished quest fill the same rectangle, and CheckComplete shows one or the other. The visible
 * pieces hang under MainRect, so clips and slides can scale or shift them while the outer node
 * keeps its size and place in the row.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;

namespace Kelm.Game.Screens.Quests;

public sealed partial class QuestItem
{
    public const float SpaceItems = 12;
    public const float Width = 340;
    public const float Height = 136;

    private const float TextLeft = 110;

    private readonly Picture backIcon = Kit.Card().Stretched().Tappable();
    private readonly Picture iconChest = Kit.Icon("icons/chest", 58);
    private readonly Node placeIcon = Kit.Box("PlaceIcon").CenteredAt(Anchor.Left, 56, 4);
    private readonly Label description = Kit.Label(Theme.CardBody with { Size = 27, Wrap = false }).Named("Description");
    private readonly FillBar bar = Kit.Bar(Hue.Blue);
    private readonly Effect addEffect = Effects.MergeFlash();
    private readonly ClipMachine anim;
    private readonly Node[] completeStates;

    /// <param name="isIsland">The card that leads on to the next island, which has no chest to claim.</param>
    public QuestItem(bool isIsland)
    {
        var done = Kit.Bar(Hue.Green).Named("Claim").Stretched(TextLeft, 62, 16, 26);
        done.Value = 1;
        // The words start at 44 to leave room for the chest at the left; the island card hides its
        // chest, so they start at 12.
        done.Label.Translated(isIsland ? "ISLAND_GO" : "QUEST_CLAIM").Stretched(isIsland ? 12 : 44, -8, 12, -8);
        done.Add(iconChest.CenteredAt(Anchor.Left, 22, 2));
        done.With(new ClipMachine(new Clip("Beckon", 1.4f).First().Looping().Turn(iconChest, "0 0.1:10 0.2:-10 0.3:8 0.4:0 0")));
        iconChest.Enabled = !isIsland;
        // Both start hidden to match currentComplete, which begins as false: CheckComplete touches
        // them only when that state changes.
        completeStates = [done.Hidden().Node, Effects.Sparkle(Width - 40, Height - 30, 3).Hidden().Node];
        bar.Hue = isIsland ? Hue.Orange : Hue.Blue;
        bar.Label.Style = Theme.Small with { Wrap = false };
        bar.Label.Stretched(4, -8, 4, -8);

        MainRect = Kit.Box("Main").Sized(Width, Height).Add(
            backIcon,
            placeIcon,
            description.Stretched(TextLeft - 14, 16, 8, 78),
            bar.Stretched(TextLeft, 62, 16, 26),
            completeStates[0],
            completeStates[1],
            addEffect.Scaled(0.6f).CenteredAt(Anchor.Left, x: 60));
        // The names are the constants by which OnStart, CheckComplete and Leave start these clips.
        // Leave waits 0.25 s after firing Hide before it gives up the card, so that wait and the
        // length of Hide have to change together.
        this.Sized(Width, Height).Add(MainRect).With(new PointerRelay(), anim = new ClipMachine(
            new Clip(Show, 0.35f).Scale(MainRect, "OutBack 0 1"),
            new Clip(Complete, 0.45f).Scale(MainRect, "1 0.15:1.1 0.3:0.96 1"),
            new Clip(Hide, 0.25f).Scale(MainRect, "InBack 1 0")));
    }

    public Node MainRect { get; }
}
