namespace Kelm.Game.Data.Services;

/// <summary>Opens web and mail addresses, and nothing else: some come from the remote configuration.</summary>
public static class OutsideLinks
{
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Stage.Host.OpenAddress(uri);
        else
            Log.Warning("A link that is neither a web nor a mail address was not opened");
    }
}
