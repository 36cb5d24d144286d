namespace Kelm.Game.Core.Startup;

/// <summary>A desktop game's services are all its own, and so always there.</summary>
public sealed class LocalPlatformServices : IPlatformServices
{
    public void Check(Action<ServicesStatus> onChecked) => Stage.Post(() => onChecked(ServicesStatus.Available));
}
