namespace Kelm.Game.Data.Remote.Templates;

/// <summary>Who published a version of the template.</summary>
public sealed record RemoteUpdateUser(string? Name, string? Email, string? ImageUrl);
