/*
 * Keeps the chest card in step with the advertisement progress held by ShopEntity, which must be
 * set before UpdateFillToSecretChest is called. A progress of 1 or more swaps the bar for the open
 * button.
 */
using Kelm.Game.Core.Vibration;
using Kelm.Game.Economy.Shops;

namespace Kelm.Game.Screens.Shops.Tiles;

/// <summary>The chest that fills up with every advertisement watched.</summary>
public sealed partial class SecretChest : Button
{
    private const string ActiveFlag = "IsActive";
    private const float FillSeconds = 0.2f;
    private const int VibrationStep = 30;

    public readonly Signal onOpenInfo = new();

    public ShopEntity ShopEntity { get; set; } = null!;

    public IReadOnlyList<ShopChest> ShopChests { get; set; } = [];

    public void UpdateFillToSecretChest(bool isFast, bool vibrate)
    {
        var progress = ShopEntity.ProgressSecretChest();
        fill.Label.Text = $"{ShopEntity.CurrentCountAdsChest()}/{ShopEntity.CountAdsForChest}";
        if (isFast)
        {
            fill.Value = progress;
            StateSecretChest(progress >= 1);
            return;
        }

        // The swap waits for the bar to finish, since at full progress it hides the bar.
        fill.FillTo(progress, FillSeconds).OnComplete(() =>
        {
            StateSecretChest(progress >= 1);
            // Three chests give three vibrations, with steps 0, 30 and 60; zero progress or an
            // empty list gives none.
            for (var i = 0; vibrate && progress != 0 && i < ShopChests.Count; i++)
                VibrationData.Vibrate(VibrationData.VibrationType.Light, VibrationStep * i);
        });
    }

    public void StateSecretChest(bool isActive)
    {
        backLight.Node.SetActive(isActive);
        buttonOpen.Node.SetActive(isActive);
        fill.Node.SetActive(!isActive);
        chestAnim.SetFlag(ActiveFlag, isActive);
    }
}
