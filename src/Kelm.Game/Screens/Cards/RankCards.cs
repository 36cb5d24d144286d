/*
 * Shows one rank as a heading over a column of KitCards. OnStart picks the player's cards of that
 * rank, groups them by kit name and sizes itself to fit, while clicks pass up through onClick.
 * UpdateFound can be called again later to recount.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Cards;

/// <summary>All kits of one rank, with how many of their cards the player has found.</summary>
public sealed class RankCards : Component
{
    private const float HeadHeight = 104;

    public readonly Signal<CardBuildingEntity> onClick = new();

    private readonly Label rankText = Kit.Label(Theme.Title).Named("Rank").AlignedLeft();
    private readonly Label findCardsText = Kit.Label(Theme.Note).Named("Found").AlignedRight();
    private readonly ColumnLayout containerKits = Kit.Column();

    [Inject] private KelmPlayer player = null!;

    private List<CardBuildingEntity> cards = [];

    public RankCards() => this.Named("RankCards").Add(
        rankText.Sized(400, 76).At(Anchor.TopLeft, 16, -20),
        findCardsText.Sized(500, 76).At(Anchor.TopRight, -16, -20),
        containerKits.Stretched(0, HeadHeight, 0, 0));

    public required int RankNumber { get; init; }

    /// <summary>
    /// Counts over the list gathered in OnStart. The total stays, while the found number follows
    /// each card's IsUse at the time of the call.
    /// </summary>
    public void UpdateFound() =>
        findCardsText.Text = LocaleData.Instance.Format("CARDS_FOUND", cards.Count(card => card.IsUse), cards.Count);

    protected override void OnStart()
    {
        rankText.Text = LocaleData.Instance.Format("RANK_NUMBER", RankNumber + 1);
        cards = player.GetList<CardBuildingEntity>().FindAll(card => card.Rank == RankNumber);
        UpdateFound();
        foreach (var kit in cards.GroupBy(card => card.KitName))
            containerKits.Node.Spawn(new KitCards { NameKit = kit.Key, Cards = [.. kit] }).onClick.Add(onClick.Raise);
        // Done after the loop, since the height follows from the kits spawned. There is one gap
        // fewer than kits: two kits give 104 + 2 * 500 + one Theme.Gap.
        this.Sized(KitCards.Width, HeadHeight + (containerKits.Node.Children.Length * (KitCards.Height + Theme.Gap)) - Theme.Gap);
    }
}
