namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The version of a published template.</summary>
public sealed record RemoteTemplateVersion(
    string? VersionNumber,
    DateTime UpdateTime,
    string? Description,
    UpdateOriginType UpdateOrigin,
    UpdateRemoteType UpdateType,
    RemoteUpdateUser? UpdateUser,
    string? RollbackSource,
    bool IsLegacy);
