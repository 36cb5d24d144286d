namespace Kelm.Game.Data.Remote;

/// <summary>Whether remote values are fetched, and how old, in seconds, cached ones may be.</summary>
public sealed class RemoteConfigSettings
{
    public bool IsFetchEnable { get; set; }

    public int FetchTimeDelay { get; set; }
}
