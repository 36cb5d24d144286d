using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Islands;

/// <summary>The picture of an adept token at each level.</summary>
public sealed class AdeptMergeViewData
{
    [Picture]
    public List<string> Icons { get; set; } = [];
}
