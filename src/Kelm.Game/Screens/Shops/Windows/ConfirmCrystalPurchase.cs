namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>What a purchase for crystals brings, and what pays for it once the player says yes.</summary>
public sealed record CrystalPurchase(Art? Art, string Head, string Question, BigInteger Price, Action Pay);

/// <summary>Asks before crystals go on a book or on a bigger share of gold. Its parameter is a <see cref="CrystalPurchase"/>.</summary>
public sealed class ConfirmCrystalPurchase : ConfirmBuy
{
    private readonly Picture goods = Kit.Icon(size: 220).Named("Goods");

    private CrystalPurchase purchase = null!;

    public ConfirmCrystalPurchase() => completeScale.Add(goods);

    public override void OnShow()
    {
        InitState();
        purchase = (CrystalPurchase)Param!;
        goods.Art = purchase.Art;
        SetPrice(purchase.Price);
        SetHeadName(purchase.Head);
        SetDescription(purchase.Question);
    }

    // The window makes way at once: what was bought shows on the page beneath it.
    public override void Buy()
    {
        ClosePage();
        purchase.Pay();
    }
}
