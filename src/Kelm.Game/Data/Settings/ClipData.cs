namespace Kelm.Game.Data.Settings;

/// <summary>The name of the sound that is played for a <see cref="Settings.ClipType"/>.</summary>
public sealed record ClipData(string Clip, ClipType ClipType);
