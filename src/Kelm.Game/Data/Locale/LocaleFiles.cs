/*
 * Reads the locale folder into a LocaleData and a list of problems. The languages file comes
 * first, because its order fixes the order of the texts in each row. The feature files are then
 * merged, each new key adding one text to every language's list, so that a position means the same
 * key in all of them. Gaps and conflicts in the texts are only collected, while a file that cannot
 * be read or parsed stops the work with a ContentException.
 */
using System.Text.Json;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Loading;

namespace Kelm.Game.Data.Locale;

/// <summary>
/// The text table as it lies on disk: languages.json names the languages, and every other file gives the keys of one
/// feature, each with its translations side by side.
/// </summary>
public sealed class LocaleFiles
{
    private const string LanguagesFile = "languages.json";

    private LocaleFiles(LocaleData table, List<ContentProblem> problems)
    {
        Table = table;
        Problems = problems;
    }

    public LocaleData Table { get; }

    /// <summary>Missing translations and keys that two files give different texts. The table works in spite of them.</summary>
    public IReadOnlyList<ContentProblem> Problems { get; }

    public static LocaleFiles Read(string folder)
    {
        var offered = Parse(folder, LanguagesFile, root =>
            root.EnumerateObject().Select(language => new LangKey(language.Name, language.Value.GetString()!)).ToList());
        var keys = new List<string>();
        // One separate list per language, at the same index as the language in offered.
        var texts = offered.ConvertAll(_ => new List<string>());
        var fileOfKey = new Dictionary<string, string>();
        var problems = new List<ContentProblem>();

        foreach (var file in FeatureFiles(folder))
        {
            foreach (var (key, row) in Parse(folder, file, root => ReadRows(root, offered)))
            {
                // Finds the first gap only, so a row that lacks two languages gives one problem,
                // naming the earlier one.
                if (Array.IndexOf(row, "") is >= 0 and var missing)
                    problems.Add(new(Shown(file), key, $"has no {offered[missing].IsoCodeName} text"));

                // The first file to give a key wins, and a later row for it is dropped whole. Such
                // a repeat is reported only if its text in the first offered language differs.
                if (fileOfKey.TryAdd(key, file))
                {
                    keys.Add(key);
                    for (var language = 0; language < row.Length; language++)
                        texts[language].Add(row[language]);
                }
                else if (texts[0][keys.IndexOf(key)] != row[0])
                {
                    problems.Add(new(Shown(file), key, $"has another text in {fileOfKey[key]}"));
                }
            }
        }

        var languages = offered.Select((language, index) => new LanguageDescription(language.IsoCodeName, texts[index]));
        return new(new LocaleData(offered, keys, [.. languages]), problems);
    }

    /// <summary>
    /// Sorted by name because the listing order is not guaranteed, and the order decides which file
    /// wins a repeated key.
    /// </summary>
    public static IEnumerable<string> FeatureFiles(string folder) => Directory.GetFiles(folder, "*.json")
        .Select(path => Path.GetFileName(path))
        .Where(file => file != LanguagesFile)
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// Each row has one slot per offered language, in that order; an absent or null text becomes
    /// "", which Read reports.
    /// </summary>
    private static List<(string Key, string[] Row)> ReadRows(JsonElement root, List<LangKey> offered) =>
    [
        .. root.EnumerateObject().Select(entry => (entry.Name, offered
            .Select(language => entry.Value.TryGetProperty(language.IsoCodeName, out var text) ? text.GetString() ?? "" : "")
            .ToArray())),
    ];

    private static T Parse<T>(string folder, string file, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, file)), DefinitionJson.Lenient);
            // The document is disposed on return, so the callback must finish its reading here.
            // Both callers build full lists, as a lazy query would touch the elements too late.
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException)
        {
            // Names the file under the locale folder and keeps the cause as the inner exception.
            throw new ContentException(Shown(file), error.Message, error);
        }
    }

    private static string Shown(string file) => $"{LocaleData.SavePath}/{file}";
}
