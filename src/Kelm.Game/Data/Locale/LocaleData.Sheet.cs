/*
 * Presents the text table as sheet rows of index, key and one text per language, and takes rows
 * back. PrepareSetDataRow must come before each pass of SetDataRow calls, because
 * currentIndexSetData counts the rows and picks the text slot that each one fills.
 */
using System.Globalization;
using Kelm.Game.Data.Sheets;

namespace Kelm.Game.Data.Locale;

public sealed partial class LocaleData : IListData
{
    private const int FirstLanguageColumn = 2;

    private int currentIndexSetData;

    public List<object> GetNamesColumns() => ["ID", "Key", .. UsagesLangKeys.Select(language => language.IsoCodeName)];

    public List<List<object>> GetRows() => [.. keys.Select(RowOf)];

    public int GetCountRows() => keys.Count;

    public void PrepareSetDataRow() => currentIndexSetData = 0;

    public void SetDataRow(IReadOnlyList<object> dataByRows)
    {
        var index = int.Parse(Cell(0), CultureInfo.InvariantCulture);
        if (index < keys.Count)
            keys[index] = Cell(1);
        else
            keys.Add(Cell(1));
        // The key at this index may be new or renamed, and lookups go through the index.
        IndexKeys();

        for (var column = FirstLanguageColumn; column < dataByRows.Count; column++)
        {
            var language = FindLanguageDescription(UsagesLangKeys[column - FirstLanguageColumn].IsoCodeName);
            // Padding comes first, because ChangeItem refuses an index past the end.
            language?.SyncWithCountKeys(keys.Count);
            language?.ChangeItem(Cell(column), currentIndexSetData);
        }

        currentIndexSetData++;

        string Cell(int column) => Convert.ToString(dataByRows[column], CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>
    /// A missing translation shows up here as the English text or the key, since GetLocaleString
    /// falls back.
    /// </summary>
    private List<object> RowOf(string key, int index) =>
        [index, key, .. UsagesLangKeys.Select(language => GetLocaleString(key, language.IsoCodeName))];
}
