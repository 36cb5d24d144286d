namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A rate, and the card that raises it.</summary>
public sealed class SpeedInfo : Component
{
    private readonly CounterPill pill;
    private readonly Picture iconCard = Kit.Icon();
    private readonly Picture frame = Kit.Icon();
    private readonly Node cardContainer;

    public SpeedInfo(string icon = "icons/gold")
    {
        pill = Kit.Counter(icon);
        pill.Label.Style = Theme.Small with { Wrap = false };
        cardContainer = Kit.Box("Card").Sized(56, 72).CenteredAt(Anchor.Right, x: 16).Hidden();
        this.Sized(220, 52).Add(pill.Stretched(), cardContainer.Add(frame.Stretched(), iconCard.Stretched(6)));
    }

    public bool IsEmptyIcon => iconCard.Art is null;

    public void SetCount(string count) => pill.Label.Text = count;

    public void SetIconCard(string? sprite)
    {
        iconCard.Art = sprite;
        cardContainer.SetActive(sprite is not null);
    }

    public void SetFrame(string? sprite) => frame.Art = sprite;
}
