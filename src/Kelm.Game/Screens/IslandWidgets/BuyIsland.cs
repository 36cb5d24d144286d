/*
 * Offers a building for gold or crystals and raises a signal for the chosen way, without spending
 * anything itself. Construct must have run and BuildingModel must be set before Init, which reads
 * both. From then on currency changes refresh the buttons, while SetFade and Hide share one Fade.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.World.Fades;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>An island's name with its price in gold and in crystals. Whoever listens makes the purchase.</summary>
public sealed partial class BuyIsland : FadeObject
{
    private const float HideSeconds = 0.3f;

    public readonly Signal onBuyForCoin = new();
    public readonly Signal onBuyForCrystal = new();

    private MainGameData data = null!;

    public Building BuildingModel { get; set; } = null!;

    /// <summary>It fades with its island only while this holds.</summary>
    public Func<bool>? ConditionShow { get; set; }

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    public void Init()
    {
        crystalButton.Init(BuyComplete, UpdateButtons);
        crystalButton.UpdateCount(BuildingModel.PriceForBuildCrystal);
        islandName.Text = data.LocaleData.GetLocaleString(BuildingModel.LocalizedKeyName);
        goldPrice.Text = FormatDigits.Format(BuildingModel.PriceForBuild);
        Listen(CurrencyController.Get.onUpdateView, UpdateCurrency);
        // The subscription covers only later changes, so the first state has to be set here.
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        crystalButton.UpdateState();
        goldButton.Interactable = BuildingModel.IsCanBuild();
    }

    public void BuyForCoins() => onBuyForCoin.Raise();

    public void BuyComplete() => onBuyForCrystal.Raise();

    public override void SetFade(bool isFade, float timeZoom)
    {
        // With no ConditionShow the result is null, which counts as a refusal, so SetFade then
        // does nothing.
        if (ConditionShow?.Invoke() != true)
            return;

        // A finished fade-out leaves the node inactive, so it is woken, at zero alpha, before it
        // fades in.
        if (isFade)
        {
            Node.SetActive(true);
            look.Alpha = 0;
        }

        Fade(isFade, timeZoom);
    }

    /// <summary>
    /// Does not ask ConditionShow, unlike SetFade.
    /// </summary>
    public void Hide(Action? onComplete) => Fade(false, HideSeconds).OnComplete(onComplete);

    private Tween Fade(bool isIn, float seconds)
    {
        // A fade-out left running would switch the node off at its end, even after a new fade-in
        // had begun.
        Tween.KillAll(look);
        return look.FadeTo(isIn ? 1 : 0, seconds).OnComplete(() => Node.SetActive(isIn));
    }

    private void UpdateCurrency(CurrencyType type)
    {
        if (type is CurrencyType.Gold or CurrencyType.Crystal)
            UpdateButtons();
    }
}
