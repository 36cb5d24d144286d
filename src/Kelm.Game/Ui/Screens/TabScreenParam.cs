using Kelm.Game.Economy.Boosters;

namespace Kelm.Game.Ui.Screens;

/// <summary>Opens the shop at a section, or with a booster to fly in.</summary>
public sealed record TabScreenParam(ProductionBoosterEntity? FlyBoosterEntity = null) : IScreenParam
{
    public ScrollToShop ScrollTo { get; set; }

    /// <summary>How far down its list the shop opens, in canvas units, to come back to where the player left it.</summary>
    public float? ScrolledDown { get; init; }
}

public enum ScrollToShop
{
    none,
    ToRune,
    ToFree,
    ToChestFree,
    ToDarkEnergy,
    ToCrystal,
}
