namespace Kelm.Game.Data.Remote.Templates;

/// <summary>Where a version of the template was published from.</summary>
public enum UpdateOriginType
{
    REMOTE_CONFIG_UPDATE_ORIGIN_UNSPECIFIED,
    CONSOLE,
    REST_API,
    ADMIN_SDK_NODE,
}
