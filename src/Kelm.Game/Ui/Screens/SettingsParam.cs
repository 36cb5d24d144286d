namespace Kelm.Game.Ui.Screens;

/// <summary>Opens the settings, on the profile page if asked.</summary>
public sealed record SettingsParam(bool IsShowProfile) : IScreenParam;
