using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops.Windows;

/// <summary>A window that asks before a purchase, and says so once it is made.</summary>
public abstract partial class ConfirmBuy : PageControl
{
    [Inject] protected ScreenRoot root = null!;

    /// <summary>True from the moment of the purchase, which is before the window shows it.</summary>
    protected bool IsBought { get; private set; }

    public override void Init() => buttonBuy.Init(BuyOnce, buttonBuy.UpdateState);

    public override void OnShow() => InitState();

    /// <summary>Every way out of the window.</summary>
    public virtual void Continue() => ClosePage();

    public abstract void Buy();

    public void InitState()
    {
        IsBought = false;
        completeScale.Scaled(1).KillTweens();
        ShowState();
    }

    public void SetDescription(string text) => textDescription.Text = text;

    public void SetHeadName(string text) => frame.Title.Text = text;

    public void CompleteBuy()
    {
        IsBought = true;
        completeScale.ScaleTo(1.2f, 0.1f).Yoyo(2).OnComplete(ShowState);
    }

    protected void SetPrice(BigInteger price)
    {
        buttonBuy.UpdateCount(price);
        buttonBuy.UpdateState();
    }

    private void BuyOnce()
    {
        if (!IsBought)
            Buy();
    }

    private void ShowState()
    {
        stateBuy.SetActive(IsBought);
        rays.Node.SetActive(IsBought);
        statePrepare.SetActive(!IsBought);
    }
}
