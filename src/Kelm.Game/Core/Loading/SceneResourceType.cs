namespace Kelm.Game.Core.Loading;

/// <summary>The small scenes that hold the objects of one effect.</summary>
public enum SceneResourceType
{
    none = 0,
    BattleEventProgress = 1,
    AdeptFalling = 2,
}
