using Kelm.Game.Screens.Shops.Windows;

namespace Kelm.Game.Screens.Packs;

/// <summary>What a book's purchase for crystals brings, and what pays for it once the player says yes.</summary>
public sealed record BookPurchase(Art? Art, string Head, string Question, BigInteger Price, Action Pay);

/// <summary>Asks before a book takes crystals, as every purchase for crystals does. Its parameter is a <see cref="BookPurchase"/>.</summary>
public sealed class ConfirmBookPurchase : ConfirmBuy
{
    private readonly Picture book = Kit.Icon(size: 220).Named("Book");

    private BookPurchase purchase = null!;

    public ConfirmBookPurchase() => completeScale.Add(book);

    public override void OnShow()
    {
        InitState();
        purchase = (BookPurchase)Param!;
        book.Art = purchase.Art;
        SetPrice(purchase.Price);
        SetHeadName(purchase.Head);
        SetDescription(purchase.Question);
    }

    // The window makes way at once: what was bought shows on the page or the tile beneath it.
    public override void Buy()
    {
        ClosePage();
        purchase.Pay();
    }
}
