using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Core.Currencies;

/// <summary>The one store of the player's balances.</summary>
public sealed partial class CurrencyController : ICurrency, ISaveable
{
    private const int Plain = ICurrency.Plain;

    private static readonly PerRun<CurrencyController> instance = new(() => new CurrencyController());
    private static readonly CurrencyType[] AllCurrency = Enum.GetValues<CurrencyType>();

    public readonly Signal<CurrencyType> onUpdateView = new();

    /// <summary>A step of an animated counter: the currency, the text to show, and whether it is rising.</summary>
    public readonly Signal<CurrencyType, string, bool> onUpdateProgressView = new();

    private readonly Dictionary<(CurrencyType Type, int Level), BigInteger> currency =
        AllCurrency.ToDictionary(type => (type, Plain), _ => BigInteger.Zero);

    private readonly Dictionary<CurrencyType, int> currencyLevel = [];
    private readonly Dictionary<CurrencyType, BigInteger> lastAdd = [];

    // Each currency has its own flight: a crystal that lands while gold is in the air counts as a crystal.
    private readonly HashSet<CurrencyType> lockedLastAdd = [];

    public static CurrencyController Get => instance.Value;

    /// <summary>The amount last asked to be debited, even if the balance was smaller.</summary>
    public BigInteger LastDecrement { get; private set; }

    public CurrencyType LastDecrementCurrency { get; private set; }

    /// <summary>The last change was a debit.</summary>
    public bool IsDecrement { get; private set; }

    public BigInteger GetValue(CurrencyType type, int level = Plain) => currency.GetValueOrDefault((type, level));

    public void Add(BigInteger amount, CurrencyType type, int level = Plain)
    {
        Store(type, level, GetValue(type, level) + amount);
        if (!lockedLastAdd.Contains(type))
            lastAdd[type] = amount;
        IsDecrement = false;
        OnUpdateView(type);
    }

    /// <summary>Never goes below zero: the caller checks that the price can be paid.</summary>
    public void Decrement(BigInteger amount, CurrencyType type, int level = Plain)
    {
        Store(type, level, BigInteger.Max(GetValue(type, level) - amount, 0));
        LastDecrement = amount;
        LastDecrementCurrency = type;
        IsDecrement = true;
        OnUpdateView(type);
    }

    public void ClearValue(CurrencyType type)
    {
        Store(type, Plain, 0);
        OnUpdateView(type);
    }

    /// <summary>Exchanges an amount of one tier for the next tier. What does not divide by the course is lost.</summary>
    public bool UpgradeCurrency(CurrencyType type, BigInteger countByCourse, BigInteger courseByLevel, int fromLevel)
    {
        var level = fromLevel == 0 ? Plain : fromLevel;
        if (courseByLevel <= 0 || countByCourse < courseByLevel || GetValue(type, level) < countByCourse)
            return false;

        Decrement(countByCourse, type, level);
        var next = currencyLevel[type] = fromLevel + 1;
        var gained = countByCourse / courseByLevel;
        if (!currency.TryAdd((type, next), gained))
            Add(gained, type, next);
        return true;
    }

    public int TryGetLevelCurrency(CurrencyType type)
    {
        currencyLevel.TryAdd(type, 0);
        return currencyLevel[type];
    }

    public string FormatCurrency(CurrencyType type, int levelCurrency = Plain) =>
        FormatDigits.Format(GetValue(type, levelCurrency));

    /// <summary>Shows that fraction of the last credit as arrived. From 0 until 1, further credits do not replace it.</summary>
    public void UpdateProgressViewAdd(CurrencyType type, float delta)
    {
        if (delta == 0)
            lockedLastAdd.Add(type);
        else if (delta >= 1)
            lockedLastAdd.Remove(type);
        if (onUpdateProgressView.Count == 0)
            return;

        var last = lastAdd.GetValueOrDefault(type);
        var shown = GetValue(type) - last + last.FloatMultiply(delta);
        onUpdateProgressView.Raise(type, FormatDigits.Format(shown), delta > 0);
    }

    public void OnUpdateView(CurrencyType type)
    {
        RedrawLabels(type);
        onUpdateView.Raise(type);
    }

    public void UpdateAllView() => Array.ForEach(AllCurrency, OnUpdateView);

    public string NameSaveGroup() => "currency";

    public void FirstInitSave()
    {
    }

    public void ProcessSave(SaveItemsGroup saveGroup)
    {
        foreach (var ((type, level), amount) in currency)
            saveGroup.Set(BalanceKey(type, level), amount);
        foreach (var (type, level) in currencyLevel)
            saveGroup.Set(TierKey(type), level);
    }

    public void ProcessRestore(SaveItemsGroup saveGroup)
    {
        foreach (var type in AllCurrency)
        {
            if (saveGroup.GetItem(TierKey(type), isCreateEmpty: false) is { } tier)
                currencyLevel[type] = tier.GetLevel();

            foreach (var level in Enumerable.Range(1, Math.Max(TryGetLevelCurrency(type), 0)).Prepend(Plain))
                currency[(type, level)] = BigInteger.Max(saveGroup.GetItem(BalanceKey(type, level)).GetBoundedBigInteger(), 0);
        }

        UpdateAllView();
    }

    private static string BalanceKey(CurrencyType type, int level) => level == Plain ? $"{type}" : $"{type}_{level}";

    private static string TierKey(CurrencyType type) => $"{type}_lvl";

    private void Store(CurrencyType type, int level, BigInteger balance)
    {
        if (!currency.ContainsKey((type, level)))
            currencyLevel[type] = level;
        currency[(type, level)] = balance;
    }
}
