/*
 * Holds an entity's level and the table that prices its upgrades and supplies its values.
 * UpgradeLevel is the paid path: it checks the balance and ConditionCanUpgrade, raises the level
 * through CompleteUpgrade, then debits CurrencyController. CompleteUpgrade itself takes no
 * payment, and DirectUpgrade neither takes payment nor raises the signal. Without a table the
 * price methods throw, while GetUpgradeValue gives 0 and GetUsedUpgradeParam an empty list.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Levels;

namespace Kelm.Game.Core.Entities;

public partial class DarkEntity
{
    /// <summary>As a level argument: the entity's present level.</summary>
    public const int PresentLevel = -1;

    public readonly Signal onCompleteUpgrade = new();

    protected int levelUpgrade;
    protected IUpgradable? upgrade;

    public int LevelUpgrade => levelUpgrade;

    private IUpgradable LevelTable => upgrade ?? throw new InvalidOperationException($"\"{Name}\" has no level table.");

    public IUpgradable? GetUpgradeDependCategory() => upgrade;

    public CurrencyType GetPriceNextUpgrade(out BigInteger price, int level = PresentLevel, int indexPrice = 0) =>
        LevelTable.PriceUpgrade(Resolve(level), out price, indexPrice);

    public void GetPriceNextUpgradeCurrency(out BigInteger price, int level, CurrencyType currencyType) =>
        GetPriceNextUpgrade(out price, level, IndexPriceInUpgrade(currencyType));

    public int IndexPriceInUpgrade(CurrencyType currencyType) => LevelTable.GetIndexPrice(currencyType);

    public bool IsCanUpgrade(int level = PresentLevel, int indexPrice = 0) =>
        LeftMoneyForUpgrade(level, indexPrice).IsZero && ConditionCanUpgrade();

    public virtual bool ConditionCanUpgrade() => true;

    public BigInteger LeftMoneyForUpgrade(int level = PresentLevel, int indexPrice = 0)
    {
        var currency = GetPriceNextUpgrade(out var price, level, indexPrice);
        // Zero means the price is covered, which is what IsCanUpgrade tests: a price of 100 leaves
        // 30 with a balance of 70, and 0 with 150.
        return BigInteger.Max(price - CurrencyController.Get.GetValue(currency), 0);
    }

    /// <summary>The paid upgrade. False, with nothing changed, when it is refused.</summary>
    public bool UpgradeLevel(int level = PresentLevel, object? dataUpg = null, int indexPrice = 0)
    {
        if (upgrade is null || !IsCanUpgrade(level, indexPrice))
            return false;

        // The price has to be read before CompleteUpgrade: PresentLevel resolves to levelUpgrade,
        // so afterwards it would give the next level's price.
        var currency = GetPriceNextUpgrade(out var price, level, indexPrice);
        // The level argument only chooses the price; the base CompleteUpgrade adds one to the
        // present level whatever was passed.
        CompleteUpgrade(dataUpg, isFast: false);
        CurrencyController.Get.Decrement(price, currency);
        return true;
    }

    public virtual void CompleteUpgrade(object? dataUpg = null, bool isFast = false)
    {
        DirectUpgrade();
        NotifyCompleteUpgrade();
    }

    public void DirectUpgrade() => levelUpgrade++;

    public void NotifyCompleteUpgrade() => onCompleteUpgrade.Raise();

    public void ClearUpgrade()
    {
        levelUpgrade = 0;
        NotifyCompleteUpgrade();
    }

    public BigInteger GetUpgradeValue<T>(T param, int level = PresentLevel)
        where T : struct, Enum => upgrade?.GetParam(param, Resolve(level)) ?? 0;

    public List<T> GetUsedUpgradeParam<T>()
        where T : struct, Enum => upgrade is null ? [] : [.. upgrade.GetUseParams().Cast<T>()];

    private int Resolve(int level) => level == PresentLevel ? levelUpgrade : level;
}
