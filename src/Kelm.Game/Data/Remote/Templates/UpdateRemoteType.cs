namespace Kelm.Game.Data.Remote.Templates;

/// <summary>How a version of the template came about.</summary>
public enum UpdateRemoteType
{
    REMOTE_CONFIG_UPDATE_TYPE_UNSPECIFIED,
    INCREMENTAL_UPDATE,
    FORCED_UPDATE,
    ROLLBACK,
}
