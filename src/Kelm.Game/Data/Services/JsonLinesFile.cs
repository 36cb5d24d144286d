using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Kelm.Engine.Hosting;

namespace Kelm.Game.Data.Services;

/// <summary>A file in the data folder with one JSON object a line. When it is full it replaces the previous full one.</summary>
public sealed class JsonLinesFile(string name, int maxBytes = 256 * 1024)
{
    private bool isChecked;

    public string FilePath { get; } = Path.Combine(Stage.Host.DataFolder, $"{name}.jsonl");

    public void Append(string kind, string name, object? data = null)
    {
        var entry = new JsonObject { ["time"] = Stage.Host.Clock.GetUtcNow(), [kind] = name };
        if (data is not null)
            entry["data"] = ToJson(data);

        var line = Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n");
        // Whatever was planted under the name is not added to; the file is begun anew.
        if (!isChecked)
            DataFile.ClearStranger(FilePath);
        isChecked = true;
        if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length > maxBytes)
            File.Move(FilePath, Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
        using var stream = DataFile.OpenAppend(FilePath);
        stream.Write(line);
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        IEnumerable<KeyValuePair<string, object>> map =>
            new JsonObject(map.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value)))),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
