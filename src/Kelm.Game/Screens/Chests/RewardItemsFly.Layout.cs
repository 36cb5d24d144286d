/*
 * Stacks the reward layer from back to front: the backdrop, the decorations, the scroll pack and
 * the items. CreatePlaces gives FlyOut one position and scale for each reward. The crediting later
 * fades the backdrop and the decorations' group together, while the items fly off on their own.
 */
using Kelm.Game.Data.Rewards;
using Kelm.Game.Screens.Packs;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Chests;

public sealed partial class RewardItemsFly
{
    private const float OffsetForCards = -640;
    private const float GridY = 230;
    private const float GridHeight = 900;
    private const float CellSize = 330;

    private readonly Picture backImage = Kit.Dim().Tinted(Theme.Shade.WithAlpha(0.92f));
    private readonly Group backgoundElements = new();
    private readonly Node chestItemContent = Kit.Box("Items");
    private readonly PackUI packScrolls = new(400);
    private readonly PointRewardFly pointFlyPack = new(TypePointReward.Cards);

    /// <summary>Fills its screen with a backdrop. The decorations stand behind the rewards and fade with it.</summary>
    public RewardItemsFly(params ReadOnlySpan<IHasNode> decorations)
    {
        // The landing point sits inside the pack's icon, so scrolls fly to wherever the pack
        // stands.
        packScrolls.Icon.Add(pointFlyPack);
        this.Named("Rewards").Stretched().Add(
            backImage,
            Kit.Box("Decorations").Stretched().With(backgoundElements).Add(decorations),
            packScrolls.Named("ScrollsPack").At(0, -480).Hidden(),
            chestItemContent);
    }

    public Node Decorations => backgoundElements.Node;

    /// <summary>Centred lines of three. A few rewards are shown larger, and many as small as it takes.</summary>
    private static (Vector2 Position, float Scale)[] CreatePlaces(int count)
    {
        var lines = ((count - 1) / ItemsInLine) + 1;
        // Two rewards get 1.2 and five get 1. Ten need four lines, 1320 high at full size, so they
        // shrink to 900 / 1320, about 0.68.
        var scale = MathF.Min(count < ItemsInLine ? 1.2f : 1, GridHeight / (lines * CellSize));
        return [.. Enumerable.Range(0, count).Select(index => (PlaceOf(index), scale))];

        Vector2 PlaceOf(int index)
        {
            var (line, column) = Math.DivRem(index, ItemsInLine);
            // The last line may be short and is centred by its own length: of five rewards, the
            // last two stand at columns -0.5 and 0.5, under -1, 0 and 1.
            var inLine = Math.Min(ItemsInLine, count - (line * ItemsInLine));
            var cell = new Vector2(column - ((inLine - 1) / 2f), ((lines - 1) / 2f) - line);
            return new Vector2(0, GridY) + (CellSize * scale * cell);
        }
    }
}
