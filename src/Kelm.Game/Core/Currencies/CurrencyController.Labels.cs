/*
 * Keeps, for each currency, the labels that show its balance, and rewrites their text whenever
 * OnUpdateView runs. SetUpdateText registers a label and draws it at once; later credits and
 * debits reach it through OnUpdateView and RedrawLabels, which formats the balance of the level
 * each entry was registered with. UpdateParamForText changes one of the other values in a label's
 * format.
 */
using System.Globalization;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Core.Currencies;

public sealed partial class CurrencyController
{
    private readonly Dictionary<CurrencyType, List<UpdateText>> updatedText = [];

    public static void TrimListTextArray(List<UpdateText> entries) => entries.RemoveAll(static entry => !entry.Label.IsAlive);

    /// <summary>Keeps a label showing a balance while it lives. A label registered twice keeps its first format.</summary>
    public UpdateText SetUpdateText(
        Label label,
        CurrencyType type,
        string? formatString = null,
        int posCurrency = 0,
        int levelCurrency = Plain,
        params object[] formatParam)
    {
        if (!updatedText.TryGetValue(type, out var entries))
            updatedText[type] = entries = [];

        // The level, position and parameters of a repeated call are ignored as well. To register a
        // label anew for the same currency, its entry has to be gone first, as after
        // ClearAllUpdates.
        var entry = entries.Find(known => known.Label == label);
        if (entry is null)
            entries.Add(entry = new UpdateText(label, formatString, posCurrency, levelCurrency, formatParam));
        OnUpdateView(type);
        return entry;
    }

    public void SetUpdateTextLeftMax(
        Label label, CurrencyType type, BigInteger leftValue, int levelCurrency, int indexText, bool isMaterialUpdate)
    {
        var entry = SetUpdateText(label, type, levelCurrency: levelCurrency);
        entry.CurValue = leftValue;
        entry.IndexText = indexText;
        entry.IsMaterialUpdate = isMaterialUpdate;
        OnUpdateView(type);
    }

    public void UpdateParamForText(Label label, CurrencyType type, int index, object par)
    {
        // The index counts the amount's own place too: with posCurrency 0, the caller's first
        // parameter is at index 1. A label registered without parameters has an empty array and is
        // not matched.
        var entry = updatedText.GetValueOrDefault(type)?.Find(known => known.Label == label && known.FormatParam.Length > index);
        if (entry is null)
            return;

        entry.FormatParam[index] = par;
        OnUpdateView(type);
    }

    public void ClearAllUpdates() => updatedText.Clear();

    private void RedrawLabels(CurrencyType type)
    {
        if (!updatedText.TryGetValue(type, out var entries))
            return;

        // Runs before the loop so that no text is set on a label that has died since the last
        // redraw.
        TrimListTextArray(entries);
        foreach (var entry in entries)
            entry.Show(FormatCurrency(type, entry.Level));
    }

    /// <summary>A label that shows a balance, alone or as one parameter of a format.</summary>
    public sealed class UpdateText(Label label, string? formatString, int posCurrency, int level, object[] formatParam)
    {
        public Label Label => label;

        public int Level => level;

        /// <summary>The caller's parameters, with a place made among them for the amount.</summary>
        public object[] FormatParam { get; } =
            formatParam.Length == 0 ? [] : [.. formatParam[..posCurrency], "", .. formatParam[posCurrency..]];

        public BigInteger CurValue { get; set; }

        public int IndexText { get; set; }

        public bool IsMaterialUpdate { get; set; }

        internal void Show(string amount)
        {
            // Parameters [A, B] with posCurrency 1 are held as [A, "", B], so the amount fills
            // {1}. Without parameters posCurrency is not used and the amount is {0}.
            if (FormatParam.Length > 0)
                FormatParam[posCurrency] = amount;
            var values = FormatParam.Length > 0 ? FormatParam : [amount];
            label.Text = string.IsNullOrEmpty(formatString)
                ? amount
                : string.Format(CultureInfo.InvariantCulture, formatString, values);
        }
    }
}
