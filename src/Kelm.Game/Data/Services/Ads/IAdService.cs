namespace Kelm.Game.Data.Services.Ads;

/// <summary>What the game needs of an advertisement service. It may report from any thread.</summary>
public interface IAdService
{
    Signal<AdImpression> onImpression { get; }

    /// <summary>The advertisement was watched to its end.</summary>
    Signal onCompleted { get; }

    Signal<string> onFailedToShow { get; }

    Signal onLoaded { get; }

    Signal<string> onFailedToLoad { get; }

    bool IsReady { get; }

    void Init(Action onInitialised);

    void Load();

    void Show();
}

public sealed record AdImpression(string Network, string Type, double Revenue);
