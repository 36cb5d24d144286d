using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Islands;

/// <summary>The pictures of one cave level and where they stand.</summary>
public sealed class LevelView
{
    [Picture]
    public List<string> Icons { get; set; } = [];

    public List<Vector2> Positions { get; set; } = [];
}
