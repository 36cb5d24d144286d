using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Screens.Chests;

/// <summary>Lays a chest's rewards out in a grid, and later credits them one by one as each flies home.</summary>
public sealed partial class RewardItemsFly : Component
{
    private const int ItemsInLine = 3;

    public readonly Signal onCompleteFly = new();
    public readonly Signal onShowCardReward = new();

    /// <summary>A book's scrolls have been shown, and the crediting waits for a tap.</summary>
    public readonly Signal onWaitTap = new();

    // Each with its place in the payout, which a reward that could not be shown would otherwise shift.
    private readonly List<(ChestItem Item, int Index)> chestItems = [];

    [Inject] private MainGameData data = null!;
    [Inject] private LocationManager locationManager = null!;
    [Inject] private ScreenRoot root = null!;
    [Inject] private KelmPlayer player = null!;

    private Chest? chest;
    private ChestPayout? payout;
    private Routine? flyingOut;
    private Routine? crediting;
    private bool isLaidOut;

    /// <summary>A preview shows what the chest holds and never pays it.</summary>
    public bool IsPreview { get; init; }

    /// <summary>The crediting waits for a tap, which clears this.</summary>
    public bool IsWaitScroll { get; set; }

    /// <summary>Takes one opening of the chest, once. From here on it is paid whatever becomes of the screen.</summary>
    public ChestPayout? Take(Chest chest)
    {
        this.chest = chest;
        return IsPreview ? null : payout ??= chest.TakePayout();
    }

    /// <param name="startPos">From the middle of the screen.</param>
    public void FlyTo(Chest chest, Vector2 startPos, bool isAnimate)
    {
        var rewards = Take(chest)?.Rewards ?? [.. chest.Rewards];

        // On the root, because a screen that opens above may switch this one off for a while.
        flyingOut ??= root.Run(FlyOut(rewards, startPos, isAnimate));
    }

    public bool IsContainsScrollReward() => chestItems.Exists(shown => shown.Item.Reward is ScrollReward);

    protected override void OnDestroy()
    {
        flyingOut?.Stop();
        crediting?.Stop();
        payout?.CreditRemaining();
    }

    private IEnumerable<Wait> FlyOut(IReadOnlyList<RewardEntity> rewards, Vector2 startPos, bool isAnimate)
    {
        yield return Wait.Frame;
        var places = CreatePlaces(rewards.Count);
        yield return Wait.Frame;

        for (var i = 0; i < rewards.Count; i++)
        {
            if (TryCreateItem(rewards[i], i) is not { } item)
                continue;
            var (target, scale, seconds) = (places[i].Position, places[i].Scale, 0.2f + (0.05f * i));
            item.At(isAnimate ? startPos.X : target.X, isAnimate ? startPos.Y : target.Y).Scaled(0.3f);
            item.ScaleTo(scale, seconds + 0.15f, Ease.OutBack);
            item.SlideTo(target, seconds, Ease.OutQuad).OnComplete(item.CompleteMove);
        }

        isLaidOut = true;
    }

    private ChestItem? TryCreateItem(RewardEntity reward, int index)
    {
        ChestItem? item = null;
        try
        {
            // Fallbacks are shared, and two rewards of one chest may have the same.
            if (reward.IsUseFallbackOnStart() && reward.TryGetFallBack(out var fallback))
                reward = fallback.Detach();
            var template = ChestItem.Factory.TemplateOf(reward, TypeChestItem.Chest, data);
            item = ChestItem.Factory.Create(template, chestItemContent).Named($"reward_{index}_{index / ItemsInLine}");
            item.Init(reward);
        }
        catch (Exception exception)
        {
            Log.Error($"Could not show reward {reward.GetId()} of chest {chest!.GetId()}: {exception.Message}", exception);
            item?.Node.Destroy();
            return null;
        }

        chestItems.Add((item, index));
        if (item is ChestItemCard { IsDuplicat: false })
            onShowCardReward.Raise();
        return item;
    }
}
