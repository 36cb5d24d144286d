namespace Kelm.Game.Ui.Screens;

/// <summary>What the information pop-up is to say, and whom it tells when it closes.</summary>
public record struct PopUpScreenParam(PopUpType PopUpType) : IScreenParam
{
    public BigInteger Value { get; set; }

    public Action? OnClosePopUp { get; set; }
}

public enum PopUpType
{
    None,
    NoNetworkConnection,
    BuyCrystals,
    BuyDarkEnergy,
}
