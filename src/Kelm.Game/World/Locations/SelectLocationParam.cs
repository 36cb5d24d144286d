using Kelm.Game.Data.Islands;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.World.Locations;

/// <summary>Asks a map to select one of its objects as it is shown.</summary>
public sealed record SelectLocationParam(LocationObjectId ObjectId) : IScreenParam;
