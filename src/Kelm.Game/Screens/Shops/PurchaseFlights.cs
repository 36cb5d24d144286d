using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops;

/// <summary>The flight of something bought or claimed to its counter.</summary>
public static class PurchaseFlights
{
    /// <summary>Credit first. Without an icon, or when its screen has gone, nothing flies and nobody is called back.</summary>
    public static void FlyAddCurrency(
        this ScreenRoot root, IHasNode target, IHasNode? flyIcon, string flyName,
        Action? onComplete = null, bool isBlockInput = true)
    {
        if (flyIcon is not { Node.IsAlive: true })
            return;
        if (isBlockInput)
            root.Tutorial.BlockInput(true);
        FlyCoins.Fly(flyIcon, target, flyName, FlyCoins.WhenLanded(() =>
        {
            if (isBlockInput)
                root.Tutorial.BlockInput(false);
            onComplete?.Invoke();
        }));
    }
}
