using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.Store;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>Dark energy for crystals: bought by the tap itself, or on a page that the owner opens.</summary>
public sealed class HardPack : ShopTile
{
    public readonly Signal<HardPack> onOpen = new();
    public readonly Signal<int> onFailBuy = new();

    [Inject] private readonly KelmPlayer player = null!;
    [Inject] private readonly ScreenRoot root = null!;
    private readonly Picture flyIcon;

    public HardPack(string art)
    {
        icon.Art = art;
        flyIcon = AddFlyIcon("icons/dark-energy");
        foot.Add(CrystalPrice());
    }

    public required IHasNode ToFly { get; init; }

    public bool IsFastBuy { get; init; }

    public Picture Icon => icon;

    public HardPackData HardPackData { get; private set; } = null!;

    public void Init(HardPackData pack)
    {
        HardPackData = pack;
        countText.Text = FormatDigits.Format(pack.Value);
        priceText.Text = FormatDigits.Format(pack.Price);
        nameText.Text = LocaleData.Instance.GetLocaleString(pack.NamePack);
    }

    /// <summary>Takes the price and credits the energy in one step, so that quitting cannot come between them.</summary>
    public bool TryBuy()
    {
        if (!HardPackData.BuyPack())
            return false;
        player.Add(HardPackData.Value, CurrencyType.DarkEnergy);
        root.Audio.PlayOneShootSound(ClipType.BuyHard);
        return true;
    }

    /// <summary>Shows the bought energy on its way to the counter.</summary>
    public void FlyBuy() => root.FlyAddCurrency(ToFly, flyIcon, "shop_dark_energy");

    protected override void OnTap()
    {
        if (!IsFastBuy)
            onOpen.Raise(this);
        else if (TryBuy())
            FlyBuy();
        else
            onFailBuy.Raise(HardPackData.Price);
    }
}
