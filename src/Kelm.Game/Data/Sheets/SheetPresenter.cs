/*
 * Works out the "A1" addresses of one sheet from its start row, its offset and the shape of its
 * data. The range methods build on FirstRow and CountColumns, and LetterColumnFromNum turns a
 * column number into letters.
 */
namespace Kelm.Game.Data.Sheets;

/// <summary>One exchanged sheet, and the ranges of cells that it takes up in "A1" notation.</summary>
public sealed class SheetPresenter
{
    public const int CountLetterInLatin = 26;
    public const int OffsetToLatin = 65;

    public string Name { get; init; } = "";

    public List<IListData> Data { get; init; } = [];

    public int StartRange { get; init; } = 1;

    public int OffsetStartRange { get; init; }

    public bool IsDynamicRange { get; init; }

    public int CountEmptyRows { get; init; }

    public bool IsAllDataImport { get; init; }

    public string TopText { get; init; } = "";

    private int FirstRow => StartRange + OffsetStartRange;

    /// <summary>
    /// Takes the width from the first row of the first entry, so Data needs an entry with at least
    /// one row.
    /// </summary>
    private int CountColumns => Data[0].GetRows()[0].Count;

    public static string LetterColumnFromNum(int number)
    {
        // Columns count from 1 and there is no zero digit, hence the "number - 1" in both steps:
        // 26 gives "Z", and 28 gives "B", then "A" in front, so "AB". Zero gives an empty string.
        var letters = "";
        for (; number > 0; number = (number - 1) / CountLetterInLatin)
            letters = (char)(OffsetToLatin + (number - 1) % CountLetterInLatin) + letters;
        return letters;
    }

    public string GetStartDataRange(bool isOffset = false) => $"{Name}!A{(isOffset ? FirstRow : StartRange)}";

    public string GetStartDataRangeWithoutName() => $"A{FirstRow}";

    public string GetAllDataRange() => Data.Count == 0 ? "" : $"{Name}!{GetAllDataRangeWithoutName()}";

    public string GetAllDataRangeWithoutName()
    {
        if (Data.Count == 0)
            return "";

        // With IsAllDataImport the first entry supplies all the rows; otherwise each entry counts
        // as one. Three entries of four columns from row 1 give "A1:D4".
        var rows = IsAllDataImport ? Data[0].GetCountRows() : Data.Count;
        return $"{GetStartDataRangeWithoutName()}:{LetterColumnFromNum(CountColumns)}{FirstRow + rows}";
    }

    /// <summary>
    /// Leaves one column free beside the data: with four columns, the area starts in column F.
    /// Unlike the full range, it has no answer for empty Data.
    /// </summary>
    public string GetDynamicRangeArea() => $"{Name}!{LetterColumnFromNum(CountColumns + 2)}{FirstRow}";
}
