using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Reveals;

/// <summary>The place for developers' switches, of which the game ships none.</summary>
[Screen(ScreenIdentificator.DebugMenu)]
public sealed class DebugMenuScreen() : NoticeScreen("NOTICE_DEBUG_TITLE", "NOTICE_DEBUG_TEXT", "icons/gear");
