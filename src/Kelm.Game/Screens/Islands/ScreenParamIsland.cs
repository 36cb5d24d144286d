using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Islands;

/// <summary>The island whose screen opens, and the chest selected on its view.</summary>
public sealed record ScreenParamIsland(Building CastleModel, Chest? SelectChest = null) : IScreenParam;
