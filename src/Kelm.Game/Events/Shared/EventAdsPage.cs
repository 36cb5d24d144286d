using System.Globalization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Events.Shared;

/// <summary>Tells how much of an event's currency is missing, and offers an advertisement that adds some.</summary>
public sealed partial class EventAdsPage : Component
{
    private readonly CurrencyType currencyType;

    /// <summary>Set by the screen before the page is first shown.</summary>
    public BaseEventEntity EventEntity { get; set; } = null!;

    public BigInteger CalculateNotEnough() =>
        BigInteger.Max(EventEntity.StartPrice - CurrencyController.Get.GetValue(currencyType), 0);

    public void AddForAds() => EventEntity.AddResourceForAds();

    protected override void OnEnable()
    {
        if (EventEntity is null)
            return;

        countAddForAdsText.Text = string.Create(CultureInfo.InvariantCulture, $"+{EventEntity.CountAddResourceForAds}");
        notEnoughCrownsText.Text = FormatDigits.Format(CalculateNotEnough(), true);
    }
}
