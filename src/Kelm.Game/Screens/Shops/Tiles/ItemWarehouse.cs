/*
 * Shows one currency balance in a cell and raises onSelect when a pickable cell is clicked. Init
 * fixes the currency, level and pickability; UpdateInfo then rereads the balance for them, so it
 * needs Init first.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>A cell with the balance of one currency at one level.</summary>
public sealed class ItemWarehouse : Component, IClickTarget
{
    private const int PlainLevel = -1;

    public readonly Signal<CurrencyType> onSelect = new();

    private readonly Node fullState = Kit.Box("Full").Stretched();
    private readonly Picture icon = Kit.Icon(size: 112).At(0, 16);
    private readonly Label countText = Kit.Label(Theme.Caption).Across(Anchor.Bottom, 42, y: 8, margin: 8);
    private readonly LevelBadge levelCurrency = Kit.Badge().At(Anchor.TopRight);
    private bool isPickable;
    private int level;

    public ItemWarehouse() =>
        this.Sized(180).Add(Kit.Well().Stretched().Tappable(), fullState.Add(icon, countText, levelCurrency));

    public CurrencyType CurrencyType { get; private set; }

    public void Init(string sprite, CurrencyType currencyType, bool isConvertable, bool isSelect, int level)
    {
        // Level 0 is kept as -1, and other levels stay as given. UpdateInfo passes this value on
        // to the balance lookup.
        this.level = level == 0 ? PlainLevel : level;
        (CurrencyType, isPickable) = (currencyType, isConvertable && isSelect);
        icon.Art = sprite;
        IsFull(true);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        CurrencyController.Get.SetUpdateText(countText, CurrencyType, levelCurrency: level);
        // Both -1 and 0 would read "1", and level 2 reads "3".
        levelCurrency.Label.Text = $"{Math.Max(level, 0) + 1}";
    }

    public void IsFull(bool isFull) => fullState.SetActive(isFull);

    public void OnPointerClick(Pointer pointer)
    {
        // IsFull(false) hides the content and thereby also stops the cell from being picked.
        if (isPickable && fullState.ActiveSelf)
            onSelect.Raise(CurrencyType);
    }
}
