/*
 * Holds one language's texts by position, which must match the position of the key in LocaleData.
 * An index past the end is logged and reads as empty text, which LocaleData treats as a missing
 * translation.
 */
namespace Kelm.Game.Data.Locale;

/// <summary>The texts of one language, in the order of the table's keys.</summary>
public sealed class LanguageDescription(string langKey, List<string> items)
{
    public string LangKey { get; } = langKey;

    public IReadOnlyList<string> Items => items;

    public string GetValueByKeyIndex(int indexKey)
    {
        if (indexKey < items.Count)
            return items[indexKey];

        Log.Error($"Index key is out of range items for \"{LangKey}\" index - \"{indexKey}\" count - \"{items.Count}\"");
        return "";
    }

    /// <summary>
    /// Pads with empty texts so that ChangeItem has a slot for a new key; it never shortens the
    /// list.
    /// </summary>
    public void SyncWithCountKeys(int countKeys)
    {
        while (items.Count < countKeys)
            items.Add("");
    }

    public void ChangeItem(string item, int index)
    {
        if (index >= 0 && index < items.Count)
            items[index] = item;
        else
            Log.Error($"Index out of range {index} - \"{item}\"");
    }
}
