/*
 * Gives read-only access to the service addresses and test categories; QuietStartSeconds and
 * IsDisableAccept exist only on ServiceData.
 */
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Settings;

/// <summary>Addresses and the player's test categories.</summary>
public interface IServiceParam : IBaseJsonValueInterface
{
    string EndPointFunctions { get; }
    string Category { get; }
    bool IsPresentMode { get; }
    string Category2 { get; }
    string Category3 { get; }
    string PrivacyPolicy { get; }
    string HelpEmail { get; }
}
