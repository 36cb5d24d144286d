using System.Text.RegularExpressions;

namespace Kelm.Game.Data.Services;

/// <summary>Opens web and mail addresses, and nothing else: some come from the remote configuration.</summary>
public static partial class OutsideLinks
{
    /// <summary>What every letter from the game is about, so that it is easy to find among the rest.</summary>
    public const string MailSubject = "Kelm";

    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Stage.Host.OpenAddress(uri);
        else
            Log.Warning("A link that is neither a web nor a mail address was not opened");
    }

    /// <summary>
    /// Starts a letter to one plain address. The address comes from outside, so anything that could carry more
    /// (a query with an attachment, a second address, an encoded character) keeps the mail program closed.
    /// </summary>
    public static void WriteTo(string address)
    {
        if (PlainAddress().IsMatch(address))
            Stage.Host.OpenAddress(new Uri($"mailto:{address}?subject={Uri.EscapeDataString(MailSubject)}"));
        else
            Log.Warning("The help address is not a plain mail address, so no letter was started");
    }

    [GeneratedRegex(@"^[A-Za-z0-9](?:[A-Za-z0-9._+-]{0,62}[A-Za-z0-9_+-])?@(?:[A-Za-z0-9](?:[A-Za-z0-9-]{0,61}[A-Za-z0-9])?\.)+[A-Za-z]{2,63}\z")]
    private static partial Regex PlainAddress();
}
