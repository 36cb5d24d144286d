using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Battle;

/// <summary>How a duel ended. Neither won nor lost is a draw.</summary>
public sealed record ScreenParamEndBattle(bool IsWin, bool IsLose, BattleEventEntity EventEntity) : IScreenParam;
