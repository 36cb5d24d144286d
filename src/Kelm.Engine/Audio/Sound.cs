namespace Kelm.Engine.Audio;

/// <summary>A clip made from a recipe. It knows its length at once; its samples are made only for a device.</summary>
public sealed class Sound
{
    private static readonly Lazy<Dictionary<string, Sound>> library = new(() => Load(ContentFolder.PathOf("sounds")));

    // Half precision cannot be heard, and the sounds are a good part of the game's memory.
    private volatile Half[]? samples;

    internal Sound(string id, SoundRecipe recipe)
    {
        Id = id;
        Recipe = recipe;
        Notes = [.. recipe.Layers.SelectMany(layer => layer.ReadNotes())];
        if (Notes.Length == 0)
            throw new FormatException("it has no notes");
        Seconds = recipe.Loop > 0 ? recipe.Loop : Notes.Max(note => note.Start + note.Length) + Synthesiser.TailOf(recipe);
    }

    public static IReadOnlyCollection<Sound> All => library.Value.Values;

    public string Id { get; }

    public float Seconds { get; }

    public bool IsLoop => Recipe.Loop > 0;

    internal SoundRecipe Recipe { get; }

    internal Note[] Notes { get; }

    /// <summary>None until some thread has called <see cref="Synthesise"/>.</summary>
    internal Half[]? Samples => samples;

    public static Sound? Find(string? id) => id is null ? null : library.Value.GetValueOrDefault(id);

    public static Sound Get(string id) => Find(id) ?? throw new ContentException("content/sounds", $"no sound is named \"{id}\"");

    /// <summary>The sounds named "id-1", "id-2" and so on.</summary>
    public static Sound[] Variants(string id) =>
        [Get($"{id}-1"), .. Enumerable.Range(2, 99).Select(number => Find($"{id}-{number}")).TakeWhile(s => s is not null)!];

    /// <summary>Reads every recipe file of a folder.</summary>
    public static Dictionary<string, Sound> Load(string folder)
    {
        var sounds = new Dictionary<string, Sound>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            foreach (var (id, recipe) in ContentJson.Read<Dictionary<string, SoundRecipe>>(file))
            {
                try
                {
                    if (!sounds.TryAdd(id, new Sound(id, recipe)))
                        throw new FormatException("the name is taken");
                }
                catch (FormatException error)
                {
                    throw new ContentException(file, $"sound \"{id}\": {error.Message}", error);
                }
            }
        }

        return sounds;
    }

    /// <summary>Makes the samples, once. Too slow for the frame's thread.</summary>
    public ReadOnlySpan<Half> Synthesise() => samples ??= Array.ConvertAll(Synthesiser.Render(this), sample => (Half)sample);
}
