namespace Kelm.Game.Core.Saves;

/// <summary>In order of how much the player can do about it.</summary>
public enum SaveProblemKind
{
    DiskFull,
    InTheWay,
    Denied,
    Other,
}
