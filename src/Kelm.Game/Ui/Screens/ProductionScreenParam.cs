using Kelm.Game.Economy.Boosters;

namespace Kelm.Game.Ui.Screens;

/// <summary>Opens a screen about one booster.</summary>
public sealed record ProductionScreenParam(bool IsAnimateOnStart, ProductionBoosterEntity Entity) : IScreenParam
{
    public bool IsShowAgain { get; set; } = true;
}
