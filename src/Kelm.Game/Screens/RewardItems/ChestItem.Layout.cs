namespace Kelm.Game.Screens.RewardItems;

public partial class ChestItem
{
    /// <summary>An item with a layout of its own: set the parts that it has, and add them as children.</summary>
    public ChestItem() { }

    public ChestItem(ChestItemLook look)
    {
        IconItem = Kit.Icon();
        CountText = Kit.Label(look == ChestItemLook.Prize ? Theme.Title with { Wrap = false } : Theme.Number).Named("Count");
        this.Named("RewardItem");
        switch (look)
        {
            case ChestItemLook.Prize:
                HighlightIcon = Kit.Icon(size: 210).Named("Highlight").At(0, 44).Scaled(RestingHighlight);
                DescribeText = Kit.Label(Theme.Caption with { Color = Theme.Lilac }).Named("Name");
                this.Sized(300).Add(
                    HighlightIcon,
                    IconItem.Sized(210).At(0, 44),
                    CountText.Across(Anchor.Center, 72, y: -76),
                    DescribeText.Across(Anchor.Center, 40, y: -126, margin: -6));
                break;
            case ChestItemLook.Line:
                IndexFormat = 1;
                DescribeText = Kit.Label(Theme.CardBody).Named("Name").AlignedLeft();
                this.Sized(640, 112).Add(
                    Kit.Card().Stretched(),
                    IconItem.Sized(88).CenteredAt(Anchor.Left, 70, 4),
                    DescribeText.Stretched(132, 8, 230, 16),
                    CountText.AlignedRight().Sized(200, 60).At(Anchor.Right, -28, 4));
                break;
            case ChestItemLook.Named:
                IsShortName = true;
                DescribeText = Kit.Label(Theme.Caption with { Color = Theme.Lilac, Wrap = false, MinSize = 18 }).Named("Name");
                this.Sized(180, 220).Add(
                    IconItem.Stretched(22, 0, 22, 84),
                    CountText.Across(Anchor.Bottom, 48, y: 38, margin: 4),
                    DescribeText.Across(Anchor.Bottom, 36, y: 0, margin: -10));
                break;
            default:
                if (look == ChestItemLook.Tile)
                    this.Sized(180, 200).Add(Kit.Well().Stretched(), IconItem.Stretched(20, 16, 20, 50));
                else
                    this.Sized(160, 180).Add(IconItem.Stretched(8, 0, 8, 36));
                this.Add(CountText.Across(Anchor.Bottom, 52, y: 6, margin: 4));
                break;
        }
    }
}
