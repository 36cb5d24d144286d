namespace Kelm.Game.Core.Player;

/// <summary>The kinds of piece that merge.</summary>
public enum GameMergeObjectType
{
    Adept = 0,
    Source = 1,
}
