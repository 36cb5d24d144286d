/*
 * Covers the thimble game: how prizes are laid out and paid, how free, advertisement and crystal
 * plays are limited, and how it behaves as a timed event. Each test gets its own game from Launch,
 * which sets the prizes, the price and the limits that the expected numbers rest on.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Thimble;

namespace Kelm.Tests.Economy;

[Collection(StageCollection.Name)]
public sealed class ThimbleTests
{
    /// <summary>
    /// Only the crystal prize has a weight above zero, so the draw is certain. The prizes stand in
    /// CurrencyType order, which lets a shuffled layout be sorted and compared with them.
    /// </summary>
    private static readonly RewardFortune[] Prizes =
    [
        new(CurrencyType.Gold, 0, 30),
        new(CurrencyType.Crystal, 1, 5),
        new(CurrencyType.SpeedUp, 0, 119),
        new(CurrencyType.Discount, 0, 180),
    ];

    [Fact]
    public void The_picked_thimble_is_drawn_by_weight_and_each_prize_pays_its_own_kind()
    {
        using var game = Launch();
        var thimbles = game.Game.One<FortuneEntity>();

        var layout = thimbles.GenerateCompleteValues(3);
        // The picked thimble, index 3, holds the drawn prize, and the others share out the
        // remaining ones without repeats.
        Assert.Equal(Prizes[1], layout[3]);
        Assert.Equal(Prizes, layout.OrderBy(prize => prize.CurrencyType));
        // Gold is scaled for the player, from 30 to 300, and minutes are rounded down, so 119
        // seconds read as 1 min.
        Assert.Equal(["+300", "+5", "x2 · 1 min", "-20% · 3 min"], Prizes.Select(prize => prize.FormatRewardValue(game.Player)));

        var gold = game.Islands.Gold;
        layout.ForEach(thimbles.CreditPrize);
        game.Game.Frame();
        Assert.Equal((gold + 300, 105), (game.Islands.Gold, game.Crystals));
        Assert.Equal(119, game.Islands.Booster(TypeBooster.SpeedUp).TimeLeft);
        Assert.Equal(180, game.Islands.Booster(TypeBooster.Discount).TimeLeft);
    }

    [Fact]
    public void Advertisement_plays_come_back_with_the_free_play()
    {
        using var game = Launch();
        var thimbles = game.Game.One<FortuneEntity>();
        var plays = 0;
        for (var i = 0; i < 3; i++)
            thimbles.RunForAds(() => plays++);
        // Two of three attempts run because CountAdsMax is 2. The 100 crystals pay for one play at
        // 100, so the second is refused.
        Assert.Equal((2, true, false), (plays, thimbles.RunCrystal(), thimbles.RunCrystal()));

        thimbles.StartFreePLayTimeout();
        game.Game.Restart(50);
        thimbles = game.Game.One<FortuneEntity>();
        Assert.Equal((false, false), (thimbles.CanUseFreePlay, thimbles.CanUseAds));

        // 50 across the restart and 51 away make 101, just over the refresh time of 100, and the
        // advertisement plays return together with the free one.
        game.Game.Away(51);
        Assert.Equal((true, true), (thimbles.CanUseFreePlay, thimbles.CanUseAds));
    }

    [Fact]
    public void Its_start_holds_back_no_other_event()
    {
        using var game = Launch();
        var thimbles = game.Game.One<FortuneEntity>();
        thimbles.conditionShowPreview = () => true;
        game.Game.Play(2);
        Assert.Equal((true, false), (thimbles.IsEventRunning, thimbles.IsShowingPreview));
    }

    private static PrizeGame Launch() => new(set =>
    {
        set.FortuneData.Rewards = Prizes;
        set.FortuneData.PriceForCrystal = 100;
        set.FortuneData.CountAdsMax = 2;
        set.FortuneData.TimeRefreshFreePlay = 100;
    });
}
