/*
 * Writes the game's remote parameters and their defaults to a JSON file, either as a template or
 * as flat values. Export reads any earlier template first, builds the new one on top of it from
 * the game data, and then replaces the file.
 */
using System.CommandLine;
using System.Text.Json;
using Kelm.Engine;
using Kelm.Game.Data;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Remote.Templates;

namespace Kelm.Tools.Commands;

internal static class RemoteTemplateCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The template. One that exists keeps its conditions." };
        var flat = new Option<bool>("--flat")
        {
            Description = $"Write the defaults alone, as a new {LocalRemoteConfigService.FileName} for the data folder.",
        };
        var command = new Command("remote-template", "Writes every remote parameter with its default.") { file, flat };
        command.SetAction(parsed => Export(parsed.GetRequiredValue(file), parsed.GetValue(flat)));
        return command;
    }

    private static void Export(string file, bool isFlat)
    {
        // A template can be merged with what the file held, but flat output starts from the
        // defaults alone, so it refuses to overwrite.
        if (isFlat && File.Exists(file))
            throw new IOException($"{file} exists, and its values would be lost.");

        // The earlier file is read and parsed in full before anything is written, so one with
        // broken JSON is left as it was.
        var root = RemoteConfigRoot.CreateFromDefault(MainGameData.Load(), new RemoteConfigRoot { Template = ReadEarlier(file) });
        root.CreateGroups();
        File.WriteAllText(file, (isFlat ? root.Template.ToFlatJson() : root.Template.ToJson()) + "\n");
        Console.WriteLine($"{file}: {root.Template.ParameterGroups!.Values.Sum(group => group.Parameters.Count)} parameters");
    }

    /// <summary>
    /// A missing file gives an empty template. Broken JSON is rethrown as a ContentException that
    /// carries the file's name, while other read errors pass through.
    /// </summary>
    private static RemoteTemplate ReadEarlier(string file)
    {
        try
        {
            return File.Exists(file) ? RemoteTemplate.FromJson(File.ReadAllText(file)) : new();
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
