using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Islands;

/// <summary>The island that a screen is about, and the chest that comes with it.</summary>
public sealed record ScreenParamIsland(Building CastleModel, Chest? SelectChest) : IScreenParam;
