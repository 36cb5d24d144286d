using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Reveals;

/// <summary>Tells how adepts come by their robes.</summary>
[Screen(ScreenIdentificator.PlayerDressUp)]
public sealed class PlayerDressUpScreen() : NoticeScreen("NOTICE_DRESS_TITLE", "NOTICE_DRESS_TEXT", "adepts/level-8");
