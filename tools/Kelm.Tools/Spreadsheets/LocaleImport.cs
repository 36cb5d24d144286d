using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Locale;

namespace Kelm.Tools.Spreadsheets;

/// <summary>Takes the texts of a sheet into the table, and each back into the file that holds its key.</summary>
public static class LocaleImport
{
    public const string NewKeysFile = "imported.json";

    private const int KeyColumn = 1;

    private static readonly JsonSerializerOptions options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Answers the names of the files that changed.</summary>
    public static List<string> Run(LocaleData table, string sheetFile, string localeFolder)
    {
        var known = table.GetCountRows();
        Apply(table, CsvSheet.Read(sheetFile, table.GetNamesColumns()));

        var changed = new List<string>();
        foreach (var file in LocaleFiles.FeatureFiles(localeFolder).Union([NewKeysFile]))
        {
            if (Update(table, Path.Combine(localeFolder, file), file == NewKeysFile ? table.Keys.Skip(known) : []))
                changed.Add(file);
        }

        return changed;
    }

    // The table takes rows by position, and the sheet may have been sorted or be older than the files, so match by key first.
    private static void Apply(LocaleData table, List<List<object>> imported)
    {
        var rows = new OrderedDictionary<string, List<object>>();
        foreach (var row in table.GetRows().Concat(imported).Where(row => row[KeyColumn] is not ""))
            rows[(string)row[KeyColumn]] = row;

        table.PrepareSetDataRow();
        foreach (var (index, row) in rows.Values.Index())
            table.SetDataRow([index, .. row.Skip(KeyColumn)]);
    }

    private static bool Update(LocaleData table, string path, IEnumerable<string> newKeys)
    {
        var before = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path), null, DefinitionJson.Lenient)!.AsObject() : [];
        var after = new JsonObject();
        foreach (var key in before.Select(entry => entry.Key).Concat(newKeys))
        {
            after[key] = new JsonObject(table.UsagesLangKeys.Select(language =>
                KeyValuePair.Create(language.IsoCodeName, (JsonNode?)table.GetLocaleString(key, language.IsoCodeName))));
        }

        if (JsonNode.DeepEquals(before, after))
            return false;

        File.WriteAllText(path, after.ToJsonString(options) + "\n");
        return true;
    }
}
