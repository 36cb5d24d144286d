using System.Globalization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Screens.RewardItems;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>The prizes as a view of an event's bag showed them, to be held against what the player is paid.</summary>
public sealed class ShownBag(Node view)
{
    private readonly List<(RewardEntity Reward, string Amount)> prizes =
        [.. view.GetAllInChildren<ChestItem>().Select(item => (item.Reward, item.CountText!.Text))];

    /// <summary>Looks into the sack on an event's screen.</summary>
    public static ShownBag InSack(Pilot game)
    {
        game.TapWhenReady("Sack");
        game.Wait(4);
        var bag = new ShownBag(Pilot.Find("ChestPreview"));
        game.TapWhenReady("ChestPreview/Continue");
        game.UntilGone("ChestPreview");
        return bag;
    }

    /// <summary>Leaves by that button, takes the chest on the island, and sees that the island has gone on working.</summary>
    public void AssertPaidAfter(Pilot game, string exitButton)
    {
        var counted = prizes.Where(prize => Stock(prize.Reward) is not null).ToList();
        var expected = counted.ConvertAll(prize => Stock(prize.Reward) + BigInteger.Parse(prize.Amount, CultureInfo.InvariantCulture));

        // The island pays gold too, so the prize is looked for among the single credits.
        var (gold, credits) = (Player.GetValue(CurrencyType.Gold), new List<string>());
        CurrencyController.Get.onUpdateView.Add(_ =>
        {
            credits.Add(FormatDigits.Format(Player.GetValue(CurrencyType.Gold) - gold));
            gold = Player.GetValue(CurrencyType.Gold);
        });

        game.TapWhenReady(exitButton);
        game.TakeChestOnIsland();

        Assert.NotEmpty(prizes);
        Assert.Equal(expected, counted.ConvertAll(prize => Stock(prize.Reward)));
        Assert.All(prizes.Where(prize => prize.Reward is GoldTimeReward), prize => Assert.Contains(prize.Amount, credits));
        Assert.All(prizes.Where(prize => prize.Reward is SpeedUpReward), _ => Assert.True(IsRunning(TypeBooster.SpeedUp)));
        Assert.All(prizes.Where(prize => prize.Reward is DiscountReward), _ => Assert.True(IsRunning(TypeBooster.Discount)));
        game.SeeIslandWorking();
    }

    private static BigInteger? Stock(RewardEntity reward) => reward switch
    {
        CurrencyReward currency => Player.GetValue(currency.CurrencyType),
        ScrollReward { Pack: var pack } => (pack.OpenFactor * pack.CountScrolls) + pack.CurrentScrolls,
        _ => null,
    };

    private static bool IsRunning(TypeBooster type) => Player.GetBoosterWorker(type).IsActive();
}
