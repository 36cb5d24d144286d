using System.Text.Json.Nodes;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Services.Analytics;

/// <summary>Adapts one analytics service. It never throws, because senders often report before they grant.</summary>
public abstract class DefaultAnalyticData(string apiKey) : DefaultEntityData, IAnalytic
{
    private bool hasWarned;

    protected string ApiKey => apiKey;

    /// <summary>The game's three providers, with their keys from the settings.</summary>
    public static List<DefaultAnalyticData> CreateAll()
    {
        var keys = JsonNode.Parse(File.ReadAllText(ContentFolder.PathOf("settings.json")))?["analytics"];
        return
        [
            new ProductAnalytic(Key("productApiKey")) { NameEntity = "product" },
            new BackendAnalytic { NameEntity = "backend" },
            new AttributionAnalyticData(Key("attributionApiKey"), Key("attributionDevKey")) { NameEntity = "attribution" },
        ];

        string Key(string name) => keys?[name]?.ToString() ?? "";
    }

    public abstract void Init();

    public abstract void SendEvent(string name);

    public abstract void SetUserProperty(string name, string value);

    public abstract void SendEvent(string name, Dictionary<string, object> parameters);

    /// <summary>The game is closing.</summary>
    public virtual void Unload()
    {
    }

    protected void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            // Only the type: a service's message may quote its key.
            if (!hasWarned)
                Log.Warning($"{GetType().Name} failed with {exception.GetType().Name}; later failures are not logged");
            hasWarned = true;
        }
    }
}
