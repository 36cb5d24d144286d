using Kelm.Game.Data.Cards;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.World.Islands;

/// <summary>Which part of the selected island a screen is about.</summary>
public sealed record IslandObjectScreenParam(TypeCard TypeCard) : IScreenParam;
