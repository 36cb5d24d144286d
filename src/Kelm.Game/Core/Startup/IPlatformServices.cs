namespace Kelm.Game.Core.Startup;

public enum ServicesStatus
{
    Available,
    Unavailable,
}

/// <summary>The platform's own services, which the game checks before it loads.</summary>
public interface IPlatformServices
{
    /// <summary>Answers later, on the main thread.</summary>
    void Check(Action<ServicesStatus> onChecked);
}
