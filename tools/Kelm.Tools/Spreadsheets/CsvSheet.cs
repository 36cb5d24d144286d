/*
 * Writes a sheet to a CSV file and reads one back as rows of strings. Both sides match cells to
 * columns by header name, and the escaping on writing pairs with the unescaping on reading, so
 * texts with commas or quotes survive the trip.
 */
using System.Globalization;
using Kelm.Engine;
using Kelm.Game.Data.Sheets;
using nietras.SeparatedValues;

namespace Kelm.Tools.Spreadsheets;

/// <summary>A sheet as a CSV file with a header row.</summary>
public static class CsvSheet
{
    public static string PathOf(SheetPresenter sheet, string folder) => Path.Combine(folder, sheet.Name + ".csv");

    public static void Write(SheetPresenter sheet, string folder)
    {
        // The first data block names the columns for the rows of all blocks, so there must be at
        // least one, and the others must share its order.
        var columns = sheet.Data[0].GetNamesColumns();
        using var writer = Sep.New(',').Writer(options => options with { Escape = true }).ToFile(PathOf(sheet, folder));
        foreach (var cells in sheet.Data.SelectMany(data => data.GetRows()))
        {
            // Disposing the row at the end of each pass is what completes it in the file.
            using var row = writer.NewRow();
            foreach (var (column, cell) in columns.Zip(cells))
                row[(string)column].Set(Convert.ToString(cell, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The cells of each row in the order of <paramref name="columns"/>, whatever their order in the file.</summary>
    public static List<List<object>> Read(string file, List<object> columns)
    {
        try
        {
            using var reader = Sep.Reader(options => options with { Unescape = true }).FromFile(file);
            // Checked before any row is read; extra columns in the file are ignored.
            if (columns.Cast<string>().Except(reader.Header.ColNames).FirstOrDefault() is { } missing)
                throw new ContentException(file, $"it has no column \"{missing}\"");

            var rows = new List<List<object>>();
            foreach (var row in reader)
            {
                rows.Add([]);
                foreach (string column in columns)
                    rows[^1].Add(row[column].ToString());
            }

            return rows;
        }
        catch (InvalidDataException error)
        {
            // Program catches ContentException, so a malformed file ends in a message.
            throw new ContentException(file, error.Message, error);
        }
    }
}
