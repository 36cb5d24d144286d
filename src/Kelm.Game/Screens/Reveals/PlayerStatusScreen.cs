using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Reveals;

/// <summary>Tells the player who they are.</summary>
[Screen(ScreenIdentificator.PlayerStatus)]
public sealed class PlayerStatusScreen() : NoticeScreen("NOTICE_STATUS_TITLE", "NOTICE_STATUS_TEXT", "adepts/level-4");
