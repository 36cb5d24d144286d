using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The base of the twins: copies of stored definitions whose marked members can take remote values.</summary>
public abstract class BaseJsonValue : IBaseJsonValueInterface
{
    /// <summary>Serves the stored record instead of this twin; on the service twin, for every record.</summary>
    [UseConfig]
    public bool IsDisableAccept { get; set; }
}
