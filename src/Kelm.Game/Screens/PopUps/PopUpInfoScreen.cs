using Kelm.Game.Economy.Shops;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.PopUps;

/// <summary>Tells the player what is missing, crystals, dark energy or the connection, and offers a way out.</summary>
[Screen(ScreenIdentificator.PopUpInfoScreen)]
public sealed partial class PopUpInfoScreen : BaseScreen
{
    private PopUpScreenParam popUpParameters;

    public override void InitParam(IScreenParam? param) => popUpParameters = param as PopUpScreenParam? ?? default;

    public void RebuildBasedOnType()
    {
        CloseAllPages();
        switch (popUpParameters.PopUpType)
        {
            case PopUpType.BuyDarkEnergy:
                packsDarkEnergy.Init(player.GetOneEntity<ShopEntity>());
                ShowPage(PageId.PopInfoBuyDarkEnergy);
                break;
            case PopUpType.BuyCrystals:
                ShowPage(PageId.PopInfoBuyCrystal, param: popUpParameters.Value);
                break;
            case PopUpType.NoNetworkConnection:
                ShowPage(PageId.PopInfoNoNetwork);
                break;
        }
    }

    public void FailBuyDarkEnergy(int price)
    {
        popUpParameters = new(PopUpType.BuyCrystals) { Value = price };
        RebuildBasedOnType();
    }

    protected override void InitScreen()
    {
        packsDarkEnergy.onFailBuy.Add(FailBuyDarkEnergy);
        packsDarkEnergy.onCompleteFly.Add(CloseLast);
        RebuildBasedOnType();
    }

    // Its pages close after a delay, by which time another screen may lie on top.
    protected override bool BeforeCloseLast(ScreenPage? page)
    {
        root.Close(this);
        return true;
    }

    protected override void OnClose() => popUpParameters.OnClosePopUp?.Invoke();
}
