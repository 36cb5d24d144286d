namespace Kelm.Game.Data.Services.Purchases;

/// <summary>The saved side of a purchase: it knows what was granted, and grants what no screen is waiting for.</summary>
public interface IPurchaseLedger
{
    /// <summary>Runs the action once the player's save has been read.</summary>
    void WhenOpen(Action action);

    bool WasGranted(string transactionId);

    /// <summary>False for a product that the game does not know.</summary>
    bool GrantUnclaimed(string productId);

    /// <summary>Notes a granted purchase and saves; false when the save could not be written.</summary>
    bool Record(string transactionId);
}
