/*
 * Gives the tools a "sheets" command whose two subcommands carry game texts to CSV files and back.
 * Both load the game data afresh and work on the one folder argument. Export writes every sheet
 * plus a list of islands, while import reads only the first sheet and updates the locale files
 * from it.
 */
using System.CommandLine;
using Kelm.Engine;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Tools.Spreadsheets;

namespace Kelm.Tools.Commands;

internal static class SheetsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER") { Description = "The folder of the CSV files, one for each sheet." };
        var export = new Command("export", "Writes the texts, and the list of islands for reference.") { folder };
        export.SetAction(parsed => Export(parsed.GetRequiredValue(folder)));
        var import = new Command("import", "Takes edited and added texts back into content/locale.") { folder };
        import.SetAction(parsed => Import(parsed.GetRequiredValue(folder)));
        return new Command("sheets", "Exchanges the texts with a spreadsheet.") { export, import };
    }

    private static void Export(string folder)
    {
        var data = MainGameData.Load();
        Directory.CreateDirectory(folder);
        // Append yields the extra sheet without adding it to data.Sheets, so import has no
        // counterpart for Islands and edits there change nothing.
        foreach (var sheet in data.Sheets.Append(new() { Name = "Islands", Data = [.. data.Assets.Buildings] }))
        {
            CsvSheet.Write(sheet, folder);
            Console.WriteLine($"{data.NameTable}: {sheet.GetAllDataRange()}");
        }
    }

    private static void Import(string folder)
    {
        var data = MainGameData.Load();
        var texts = CsvSheet.PathOf(data.Sheets[0], folder);
        var changed = LocaleImport.Run(data.LocaleData, texts, ContentFolder.PathOf(LocaleData.SavePath));
        // The stamp is the CSV's own write time, not the time of the import.
        data.SaveLastTimeModify(File.GetLastWriteTimeUtc(texts));
        Console.WriteLine($"{data.NameTable} as of {data.LastTimeModify:u}: {changed.Count} files changed");
        changed.ForEach(Console.WriteLine);
    }
}
