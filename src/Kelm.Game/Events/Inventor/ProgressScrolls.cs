/*
 * Shows the scroll balance as a bar with a label and flies a scroll icon to it when the tower's
 * energy is opened. Init must come before any update, since it stores the entity that the
 * threshold is read from. After that, currency changes and landed icons fill the bar smoothly,
 * while a tower upgrade sets it at once.
 */
using System.Globalization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Controls.Flights;

namespace Kelm.Game.Events.Inventor;

/// <summary>The inventor's scrolls that the player holds, against what the tower's next storey takes.</summary>
public sealed class ProgressScrolls : Component
{
    private const float FillSeconds = 0.1f;
    private const string Scroll = "icons/inventor-scrolls";

    private readonly FillBar bar = Kit.Bar(Hue.Blue);
    private readonly Picture toFly = Kit.Icon(Scroll, 92);
    private readonly Picture flyIcon = Kit.Icon(Scroll, 64).Hidden();
    private InventorTowerEventEntity towerEntity = null!;

    public ProgressScrolls() => this.Sized(560, 56).Add(
        bar.Named("ScrollProgress").Stretched(),
        toFly.CenteredAt(Anchor.Left, y: 4),
        Kit.Icon("badges/tower", 92).CenteredAt(Anchor.Right, y: 8),
        flyIcon);

    public void Init(InventorTowerEventEntity entity)
    {
        towerEntity = entity;
        // The tower's building must exist by now, as a null here would throw.
        Listen(entity.GetBuildingTower()!.onUpdateEnergyOpen, AddByEnergy);
        Listen(entity.onUpgradeView, UpgradeViewTower);
        Listen(CurrencyController.Get.onUpdateView, type =>
        {
            if (type == CurrencyType.InventorScrolls)
                UpdateView(false);
        });
        UpdateView(true);
    }

    /// <summary>
    /// Reads the balance and the threshold afresh each time, so it can be called at any moment
    /// after Init. With 30 scrolls of 40 the label reads 30/40 and the bar goes to 0.75.
    /// </summary>
    public void UpdateView(bool isFast)
    {
        var scrolls = CurrencyController.Get.GetValue(CurrencyType.InventorScrolls);
        var threshold = towerEntity.CurrentUpgrade.ThresholdScrolls;
        bar.Label.Text = string.Create(CultureInfo.InvariantCulture, $"{scrolls}/{threshold}");
        SetFill((float)scrolls / threshold, isFast);
    }

    public void SetFill(float delta, bool isFast)
    {
        // A fill still running would go on writing to the bar and override the new value.
        bar.KillTweens();
        if (isFast)
            bar.Value = delta;
        else
            bar.FillTo(delta, FillSeconds);
    }

    /// <summary>
    /// Set at once, because the balance and the threshold have both changed and a slow fill would
    /// run between unrelated shares.
    /// </summary>
    public void UpgradeViewTower() => UpdateView(true);

    public void AddByEnergy(SourceEnergy source)
    {
        flyIcon.Node.WorldPosition = Stage.Camera.ScreenToWorld(P.Get.PosTap);
        FlyCoins.Fly(flyIcon, toFly.Scaled(1), "scrolls_inventor", (type, _) =>
        {
            // The flight can outlast the screen, hence the check that this component is still
            // alive.
            if (type == CompleteCallbackType.First && IsAlive)
                UpdateView(false);
        });
    }
}
