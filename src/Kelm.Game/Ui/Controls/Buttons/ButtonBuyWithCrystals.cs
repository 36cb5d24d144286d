using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>A price: a tap buys when the player can pay, and otherwise opens the pop-up about the missing amount.</summary>
public sealed partial class ButtonBuyWithCrystals : Component
{
    private readonly IWorldButton? worldButton;
    private readonly CurrencyType currencyType;
    private BigInteger crystalsCount;
    private Action? baseAction;
    private Action? popUpClosed;
    private Action? popUpOpened;
    private bool inited;

    /// <summary>For a button with a look of its own; its caption shows the price.</summary>
    public ButtonBuyWithCrystals(CustomButton button, CurrencyType currencyType = CurrencyType.Crystal)
    {
        (Button, this.currencyType) = (button, currencyType);
        button.IsClickableAlways = true;
    }

    public ButtonBuyWithCrystals(IWorldButton worldButton, CurrencyType currencyType = CurrencyType.Crystal) =>
        (this.worldButton, this.currencyType) = (worldButton, currencyType);

    public CustomButton? Button { get; }

    /// <summary>The pop-up for a player who is short; by default that of the currency, and none for one not on sale.</summary>
    public PopUpType? PopUpType { get; init; }

    public bool CanBuy => PriceDiff <= 0;

    public BigInteger PriceDiff => crystalsCount - CurrencyController.Get.GetValue(currencyType);

    /// <param name="onClickSuccess">Takes the price and makes the purchase.</param>
    public void Init(Action onClickSuccess, Action? onClosePopUpAction = null, Action? onOpenPopUpAction = null)
    {
        (baseAction, popUpClosed, popUpOpened) = (onClickSuccess, onClosePopUpAction, onOpenPopUpAction);
        if (!inited)
            Listen(Button?.onClick ?? worldButton!.onSelectObj, OnTryBuy);
        inited = true;
    }

    public void UpdateCount(BigInteger price)
    {
        crystalsCount = price;
        var text = FormatDigits.Format(price, true);
        Button?.UpdateInnerTextString(text);
        worldButton?.SetText(text);
    }

    public void UpdateState()
    {
        Button?.Interactable = CanBuy;
        worldButton?.SetActive(CanBuy);
    }

    public void OnTryBuy()
    {
        if (!inited)
            return;

        if (CanBuy)
        {
            baseAction?.Invoke();
        }
        else if ((PopUpType ?? PopUpOf(currencyType)) is { } popUp)
        {
            var param = new PopUpScreenParam(popUp) { Value = PriceDiff, OnClosePopUp = popUpClosed };
            popUpOpened?.Invoke();
            ScreenHelper.ShowScreen(ScreenIdentificator.PopUpInfoScreen, param);
        }
    }

    private static PopUpType? PopUpOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Crystal => Screens.PopUpType.BuyCrystals,
        CurrencyType.DarkEnergy => Screens.PopUpType.BuyDarkEnergy,
        _ => null,
    };
}
