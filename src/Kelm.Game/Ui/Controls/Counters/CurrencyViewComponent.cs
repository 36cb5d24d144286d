/*
 * Writes the balance of one currency into its labels while enabled, ignoring events about others.
 * UpdateView asks the controller for the formatted balance, while progress events bring their own
 * text and may start a pump. Enabling refreshes at once, because changes made while it was
 * disabled were not heard, and disabling resets the scales.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Ui.Controls.Counters;

/// <summary>Shows a balance in its labels, and counts up with a pump while icons of the currency land.</summary>
public sealed class CurrencyViewComponent(CurrencyType type, params Label[] textMoney) : Component
{
    private const float PumpSeconds = 0.03f;

    /// <summary>
    /// True while a pump runs. A landing in that time still changes the text, but starts no second
    /// scaling on top of the first.
    /// </summary>
    private bool isTextAnim;

    /// <summary>The currency's icon, which flights pulse.</summary>
    public IHasNode? Coin { get; init; }

    public float AnimScale { get; init; } = 1.5f;

    public void UpdateView(CurrencyType changed)
    {
        if (changed == type)
            SetTextValue(CurrencyController.Get.FormatCurrency(type, -1));
    }

    public void UpdateProgressAddView(CurrencyType changed, string textValue, bool isAnim)
    {
        if (changed != type)
            return;

        SetTextValue(textValue);
        if (!isAnim || isTextAnim)
            return;

        isTextAnim = true;
        foreach (var label in textMoney)
            label.ScaleTo(AnimScale, PumpSeconds).Yoyo(2).OnComplete(() => isTextAnim = false);
    }

    public void SetTextValue(string text)
    {
        foreach (var label in textMoney)
            label.Text = text;
    }

    public void ClearRectsScale()
    {
        // Cleared by hand, so that later pumps do not depend on a killed tween reaching its
        // OnComplete.
        isTextAnim = false;
        foreach (var label in textMoney)
            Tween.KillAll(label.Scaled(1).Node);
        Coin?.Scaled(1);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(CurrencyController.Get.onUpdateView, UpdateView);
        ListenWhileEnabled(CurrencyController.Get.onUpdateProgressView, UpdateProgressAddView);
        UpdateView(type);
    }

    protected override void OnDisable() => ClearRectsScale();
}
