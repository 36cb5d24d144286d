namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A named rate. The card that raises it takes the place of its icon.</summary>
public sealed class SpeedInfo : Component
{
    public const float Width = 264;
    public const float Height = 70;

    private readonly Label count = Kit.Label(Theme.Small with { Wrap = false }).AlignedLeft();
    private readonly Picture iconCard = Kit.Icon();
    private readonly Picture frame = Kit.Icon();
    private readonly Node cardContainer = Kit.Box("Card").Sized(60, 78).Hidden();
    private readonly Node cardToPlace = Kit.Dot(30).Named("CardToPlace").CenteredAt(Anchor.TopRight, 4, 4).Hidden().Node;
    private readonly Color usual;

    public SpeedInfo(string icon = "icons/gold", string captionKey = "ISLAND_INCOME")
    {
        usual = count.Color;
        var caption = Kit.Label(Theme.Note with { Size = Theme.SmallestText, Wrap = false }).AlignedLeft().Translated(captionKey);
        this.Sized(Width, Height).Add(
            Kit.Plate(Theme.Night.WithAlpha(0.94f)).Stretched(),
            Kit.Icon(icon, 52).CenteredAt(Anchor.Left, x: 40),
            cardContainer.CenteredAt(Anchor.Left, x: 40).Add(frame.Stretched(), iconCard.Stretched(4)),
            Kit.Box("Text").Stretched(78, 0, 6, 0).Add(
                caption.Across(Anchor.Center, 34, y: 15), count.Named("Rate").Across(Anchor.Center, 36, y: -14)),
            cardToPlace);
    }

    public bool IsEmptyIcon => iconCard.Art is null;

    /// <param name="tint">A colour that marks the rate as the one that holds the island back; none for the usual.</param>
    public void SetCount(string text, Color? tint = null)
    {
        count.Text = text;
        count.Color = tint ?? usual;
    }

    public void SetIconCard(string? sprite)
    {
        iconCard.Art = sprite;
        cardContainer.SetActive(sprite is not null);
    }

    public void SetFrame(string? sprite) => frame.Art = sprite;

    /// <summary>Marks a rate whose card place is empty while the player holds a card that would go there.</summary>
    public void ShowCardToPlace(bool isShown) => cardToPlace.SetActive(isShown);
}
