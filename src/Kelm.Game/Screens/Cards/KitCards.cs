/*
 * Shows one kit as a panel with its name, its bonus and a row of tiles, built once in OnStart from
 * the required properties. Clicks on the tiles are passed on through onClick.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Screens.Cards;

/// <summary>The cards of one kit, under its name and its bonus.</summary>
public sealed class KitCards : Component
{
    public const float Width = 984;
    /// <summary>
    /// Fixed, because RankCards multiplies it by the number of kits to get its own height.
    /// </summary>
    public const float Height = 500;

    public readonly Signal<CardBuildingEntity> onClick = new();

    private readonly Label nameKit = Kit.Label(Theme.Heading).Named("KitName").AlignedLeft();
    private readonly Label addBonusText = Kit.Label(Theme.Caption with { Color = Theme.Gold }).Named("KitBonus").AlignedRight();
    private readonly RowLayout containerCards = Kit.Row(28);

    public KitCards() => this.Named("Kit").Sized(Width, Height).Add(
        Kit.Well().Stretched(),
        nameKit.Sized(300, 64).At(Anchor.TopLeft, 36, -18),
        addBonusText.Sized(600, 64).At(Anchor.TopRight, -36, -18),
        containerCards.Across(Anchor.Bottom, 384, y: 24));

    public required string NameKit { get; init; }

    /// <summary>
    /// Should hold cards of NameKit only: the bonus text is read from the first entry, before the
    /// filter by kit name applies.
    /// </summary>
    public required List<CardBuildingEntity> Cards { get; init; }

    protected override void OnStart()
    {
        nameKit.Text = LocaleData.Instance.GetLocaleString(NameKit);
        // One card speaks for the whole kit; an empty list leaves the bonus blank.
        addBonusText.Text = Cards is [var first, ..] ? CardWording.KitBonusOf(first) : "";
        foreach (var card in Cards.Where(card => card.KitName == NameKit))
            containerCards.Node.Spawn(new CardSmall { Card = card, IsShowPlace = true }.Named($"card_{card.GetId()}")).onClick.Add(onClick.Raise);
    }
}
