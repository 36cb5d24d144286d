using Kelm.Game.Data.Boosts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Badges;

/// <summary>The badge of the first booster of a kind. A tap opens the given screen at once.</summary>
public sealed class BoosterBadge(TypeBooster type, string iconArt, ScreenIdentificator screen)
    : ProductionBadge<ProductionBoosterEntity>(type.ToString(), iconArt)
{
    public override ScreenIdentificator PreOpenScreen() => ScreenIdentificator.NonePreOpen;

    public override ScreenIdentificator OpenScreen() => screen;

    protected override ProductionBoosterEntity FindEntity() =>
        player.GetList<ProductionBoosterEntity>().First(booster => booster.TypeBooster == type);
}
