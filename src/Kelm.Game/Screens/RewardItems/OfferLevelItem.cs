namespace Kelm.Game.Screens.RewardItems;

/// <summary>A piece in an offer, whose amount reads as a level on a badge and a word below.</summary>
public sealed class OfferLevelItem : ChestItem
{
    private readonly LevelBadge level = Kit.Badge(size: 52);

    public OfferLevelItem()
        : base(ChestItemLook.Tile)
    {
        CountText!.Stretched(76, 142, 16, 6);
        this.Add(level.Named("Level").CenteredAt(Anchor.BottomLeft, 56, 32));
    }

    public override void SetCount(string text)
    {
        // A fallback may stand in for the piece, and its amount is one word.
        var parts = text.Split(' ', 2);
        level.Node.SetActive(parts.Length > 1);
        level.Label.Text = parts[0];
        CountText!.Stretched(parts.Length > 1 ? 76 : 4, 142, parts.Length > 1 ? 16 : 4, 6);
        base.SetCount(parts[^1]);
    }
}
