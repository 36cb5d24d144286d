using Kelm.Game.Data.Locale;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A purchase on the island screen, with its level, its price and what else it earns.</summary>
public sealed partial class IslandButton : Component
{
    public const string UpgradeTrigger = "Upgrade";

    private const string PlaceFullKey = "ISLAND_PLACE_FULL";
    private const string PlaceComingKey = "ISLAND_CAVES_COMING";

    private const float FillStart = 0.16f;
    private const float FillRange = 0.69f;
    private const float FillSeconds = 0.1f;

    private bool isFirstFill = true;
    private bool isPlaceComing;
    private float lastFillDelta;

    public void SetLevel(int level) => levelText.Text = $"{level + 1}";

    public void SetCountAddEnergy(string count)
    {
        countAddEnergy.Text = count;
        darkCounter.SetActive(count != "+0");
    }

    public void SetPrice(string price) => Array.ForEach(pricesText, label => label.Text = price);

    public void SetPriceAfterDiscount(string price) => priceAfterDiscount.Text = price;

    public void SetDiscountViewEnabled(bool active)
    {
        Array.ForEach(priceWithDiscount, node => node.SetActive(active));
        priceRegular.SetActive(!active);
    }

    public void SetCountAddAdditional(int countAdd)
    {
        crownCounter.SetActive(countAdd > 0);
        if (countAdd > 0)
            countAddCrown.Text = $"+{countAdd}";
    }

    /// <param name="isRoomComing">The board is full only until the island itself fills the room that it has.</param>
    public void SetActiveState(bool isMoneyEnough, bool isPlaceEnough, bool isRoomComing = false)
    {
        Button.Interactable = isMoneyEnough && isPlaceEnough;
        placeFull.Node.SetActive(!isPlaceEnough);
        if (isRoomComing != isPlaceComing && placeFull.Node.Get<LocaleComponent>() is { } text)
        {
            isPlaceComing = isRoomComing;
            text.SetKey(isRoomComing ? PlaceComingKey : PlaceFullKey);
            text.SetLocale();
        }

        prices.SetActive(isPlaceEnough);
    }

    // A press that can buy nothing is answered rather than ignored: the button shakes, and what stands in its way pulses.
    private void Refuse() => Button.Refuse(placeFull.Node.ActiveSelf ? placeFull.Node : prices);

    /// <summary>Marks what can be had now for nothing, with how many of it wait; none, or 0, takes the mark away.</summary>
    public void ShowWaiting(int count)
    {
        waiting.SetActive(count > 0);
        if (count > 0)
            waitingCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetNameDarkCounter(string name) => darkCounter.Name = name;

    /// <summary>A bar that is emptied from part of the way runs to its end first.</summary>
    public void SetFill(float fillDelta)
    {
        var isReturning = fillDelta == 0 && lastFillDelta is > 0 and < 1;
        lastFillDelta = isReturning ? 1 : fillDelta;
        var amount = FillStart + (lastFillDelta * FillRange);
        if (isFirstFill)
        {
            isFirstFill = false;
            fill.FillAmount = fill2.FillAmount = amount;
            return;
        }

        fill.KillTweens();
        fill2.KillTweens();
        fill2.FillTo(amount, FillSeconds);
        fill.FillTo(amount, FillSeconds).OnComplete(isReturning ? () => SetFill(0) : null);
    }
}
