/*
 * Lays out one card per rule in a column and sizes itself to fit, so that a window can add up its
 * height.
 */
namespace Kelm.Game.Events.Shared;

/// <summary>The rules of an event, a card for each with its picture.</summary>
public sealed class EventGuide : Component
{
    public const float Width = 812;

    private const float CardHeight = 184;

    public EventGuide(params (string Icon, string TextKey)[] rules)
    {
        var cards = Kit.Column().Stretched().AddEach(rules.Select(rule => Kit.Card().Sized(Width, CardHeight).Add(
            Kit.Icon(rule.Icon, 136).CenteredAt(Anchor.Left, 96, 5),
            Kit.Label(Theme.CardBody with { Size = 34 }).Translated(rule.TextKey).AlignedLeft().Stretched(188, 10, 24, 20))));
        // Gaps count only between cards: three cards take 552 plus two gaps.
        this.Sized(Width, (rules.Length * (CardHeight + Theme.Gap)) - Theme.Gap).Add(cards);
    }
}
