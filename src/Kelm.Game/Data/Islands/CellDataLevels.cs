namespace Kelm.Game.Data.Islands;

/// <summary>The look of a cave at each level.</summary>
public sealed class CellDataLevels
{
    public List<LevelView> LevelsViews { get; set; } = [];
}
