/*
 * Reads the save keys from the "save" section of settings.json on the first use of Current and
 * keeps them for the life of the process. A missing or malformed value throws, so a partly filled
 * object never gets out.
 */
using System.Text.Json.Nodes;

namespace Kelm.Game.Core.Saves;

/// <summary>The keys of the save files. Changing any of them makes every existing save unreadable.</summary>
public sealed class SaveSettings
{
    private const string File = "settings.json";

    /// <summary>
    /// Lazy keeps a failure as well as a result: if Load throws, each later use of Current throws
    /// the same exception without reading the file again.
    /// </summary>
    private static readonly Lazy<SaveSettings> current = new(Load);

    public static SaveSettings Current => current.Value;

    public required string MenuPassPhrase { get; init; }

    public required string PlayerSalt { get; init; }

    public required byte[] Iv { get; init; }

    private static SaveSettings Load()
    {
        var save = JsonNode.Parse(System.IO.File.ReadAllText(ContentFolder.PathOf(File)))?["save"];
        var ivHex = Member("ivHex");
        // Two digits make one byte, so 16 digits give an Iv of 8 bytes. Checking first makes a bad
        // value fail with the setting's name.
        if (ivHex.Length != 16 || !ivHex.All(char.IsAsciiHexDigit))
            throw new ContentException(File, "save.ivHex must be 16 hexadecimal digits");

        return new()
        {
            MenuPassPhrase = Member("menuPassPhrase"),
            PlayerSalt = Member("playerSalt"),
            Iv = Convert.FromHexString(ivHex),
        };

        // An absent section, an absent member and an empty text all end in the same exception.
        string Member(string name) =>
            save?[name]?.ToString() is { Length: > 0 } text ? text : throw new ContentException(File, $"save.{name} is missing");
    }
}
