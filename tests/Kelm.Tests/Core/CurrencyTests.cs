/*
 * Exercises the currency store through its public calls: credits, debits, exchanges between
 * levels, saving, and the texts it sends to views and labels. Each test gets a fresh store,
 * because the test framework builds a new instance of the class for each one. The save tests pass
 * balances through a SaveItemsGroup, and the view tests collect the emitted texts in order.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Look;

namespace Kelm.Tests.Core;

public sealed class CurrencyTests : StageTest
{
    private const CurrencyType Gold = CurrencyType.Gold;

    private readonly CurrencyController store = new();

    [Fact]
    public void A_debit_stops_at_zero()
    {
        store.Add(100, Gold);
        store.Decrement(150, Gold);
        // The balance held only 100, yet LastDecrement keeps the 150 that was asked for.
        Assert.Equal((0, 150, true), (store.GetValue(Gold), store.LastDecrement, store.IsDecrement));
    }

    [Fact]
    public void An_exchange_loses_its_remainder_and_survives_a_save()
    {
        store.Add(300, Gold);
        // At 100 to one, 99 buys less than a single unit and is refused, as is an amount of zero.
        // Of 300, the third call takes all 250 and gives 2, so 50 stay and the odd 50 are lost.
        Assert.False(store.UpgradeCurrency(Gold, 99, 100, 0));
        Assert.False(store.UpgradeCurrency(Gold, 0, 0, 0));
        Assert.True(store.UpgradeCurrency(Gold, 250, 100, 0));

        var saved = new SaveItemsGroup(store);
        saved.Save();
        Assert.True(saved.FillArray(out var items));
        var restored = new CurrencyController();
        new SaveItemsGroup(restored).Restore(items, isOnlyNotRestored: false);

        Assert.Equal((50, 2, 1), (restored.GetValue(Gold), restored.GetValue(Gold, 1), restored.TryGetLevelCurrency(Gold)));
    }

    [Fact]
    public void A_saved_balance_edited_below_zero_or_into_nonsense_reads_as_zero()
    {
        var warnings = new List<string>();
        void Record(LogEntry entry) => warnings.Add(entry.Message);
        var saved = new SaveItemsGroup(store);
        // The negative number parses and is raised to zero without a warning; only the text that
        // is no number causes one.
        saved.Set("Gold", -5);
        saved.Set("Crystal", "12x");
        Assert.True(saved.FillArray(out var items));

        Log.onEntry.Add(Record);
        new SaveItemsGroup(store).Restore(items, isOnlyNotRestored: false);
        Log.onEntry.Remove(Record);

        Assert.Equal((0, 0), (store.GetValue(Gold), store.GetValue(CurrencyType.Crystal)));
        Assert.Equal("The saved value \"Crystal\" is not a BigInteger, and starts again from its default.", Assert.Single(warnings));
    }

    [Fact]
    public void A_credit_during_a_flight_does_not_replace_the_amount_in_the_air()
    {
        var shown = new List<string>();
        store.onUpdateProgressView.Add((_, text, _) => shown.Add(text));
        store.Add(100, Gold);

        store.UpdateProgressViewAdd(Gold, 0);
        store.Add(7, Gold);
        store.UpdateProgressViewAdd(Gold, 0.5f);
        store.UpdateProgressViewAdd(Gold, 1);

        // The credit of 7 shows at once and the flight adds its share of 100: 7 + 50, then 7 +
        // 100.
        Assert.Equal(["0", "57", "107"], shown);
    }

    [Fact]
    public void A_crystal_that_lands_while_gold_is_in_the_air_counts_up_from_the_balance_before_it()
    {
        var shown = new List<string>();
        store.Add(5, CurrencyType.Crystal);
        store.Add(100, Gold);
        store.UpdateProgressViewAdd(Gold, 0);
        // Subscribed after the gold flight has begun, so that only crystal texts are collected.
        store.onUpdateProgressView.Add((type, text, _) => shown.Add($"{type} {text}"));

        store.Add(1, CurrencyType.Crystal);
        store.UpdateProgressViewAdd(CurrencyType.Crystal, 0);
        store.UpdateProgressViewAdd(CurrencyType.Crystal, 1);

        Assert.Equal(["Crystal 5", "Crystal 6"], shown);
    }

    [Fact]
    public void Labels_follow_the_balance_while_they_live()
    {
        var (gone, kept) = (Stage.Root.Spawn(Kit.Label(Theme.Body)), Stage.Root.Spawn(Kit.Label(Theme.Body)));
        store.SetUpdateText(gone, Gold);
        // The balance fills slot 1 and the other arguments fill slots 0 and 2, so the later change
        // to slot 2 turns 9 into 10.
        store.SetUpdateText(kept, Gold, "{0} {1}/{2}", 1, ICurrency.Plain, "Gold", 9);
        gone.Node.DestroyNow();

        store.Add(5, Gold);
        store.UpdateParamForText(kept, Gold, 2, 10);

        Assert.Equal(("0", "Gold 5/10"), (gone.Text, kept.Text));
    }
}
