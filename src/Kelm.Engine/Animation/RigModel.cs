/*
 * Builds the bones, slots, skins and clips that figures draw from, and keeps the result by id. Get
 * loads a rig when it is first asked for; the constructor then goes from bones to slots to skins
 * to clips, because later steps look up names that earlier ones added. The picture's groups fill
 * in bones and slots that the file leaves out, and sheets are read only when one of these steps
 * needs them.
 */
using System.Collections.Concurrent;
using Kelm.Engine.Drawing;

namespace Kelm.Engine.Animation;

/// <summary>A rig's files, read and checked once and shared by every figure made from them.</summary>
internal sealed class RigModel
{
    private const string ArtKey = "art";

    private static readonly ConcurrentDictionary<string, RigModel> known = new();

    private readonly Dictionary<string, RigSheet> sheets = [];

    private RigModel(string id, RigFile file)
    {
        Id = id;
        var art = file.Art!;
        var skins = file.Skins ?? [];
        foreach (var (name, bone) in file.Bones ?? SheetOf(art).Bones())
        {
            var joint = bone.At is [var x, var y] ? new Vector2(x, y) : throw new FormatException($"\"{name}\" needs x and y");
            // BoneOf searches only the bones added so far, so a parent listed after its child is
            // refused. Rig.Paint relies on this order to combine matrices in a single pass.
            Bones.Add(new(name, BoneOf(bone.Parent ?? "root"), joint));
        }

        var changes = skins.Values.SelectMany(skin => skin).ToList();
        // Pictures that skins merely swap in must not become slots themselves. If a skin maps
        // "hat" to "crown", "crown" is left out, unless a skin also changes a slot of that name.
        var slots = file.Slots ?? SheetOf(art).Slots(changes.Select(c => c.Value).Except(changes.Select(c => c.Key)).ToList());
        // May append bones, so it has to precede the clips, which can key them. The indexes follow
        // the order of the slots, as do the pieces of a skin.
        SlotBones = [.. slots.Select(slot => BoneForSlot(slot.Key, slot.Value))];
        foreach (var (name, skin) in skins.Count > 0 ? skins : new() { ["default"] = [] })
        {
            if (skin.Keys.FirstOrDefault(key => key != ArtKey && !slots.ContainsKey(key)) is { } stray)
                throw new FormatException($"skin \"{name}\" names no slot \"{stray}\"");
            var sheet = skin.GetValueOrDefault(ArtKey, art);
            Skins[name] =
                [.. slots.Select(slot => PieceOf(sheet, slot.Key, skin.GetValueOrDefault(slot.Key) ?? slot.Value.Picture))];
        }

        Clips = file.Clips.ToDictionary(clip => clip.Key, clip => new RigClip(clip.Key, clip.Value, BoneOf));
        if (!Skins.Values.SelectMany(pieces => pieces).OfType<Art>().Any())
            throw new FormatException("it has no pieces");

        // Each sheet holds its whole document.
        sheets.Clear();
    }

    public string Id { get; }

    /// <summary>Parents first. Every slot has one of its own, so that any slot can be keyed.</summary>
    public List<Bone> Bones { get; } = [new("root", -1, default)];

    public int[] SlotBones { get; }

    public OrderedDictionary<string, Art?[]> Skins { get; } = [];

    public Dictionary<string, RigClip> Clips { get; }

    /// <summary>
    /// A load that throws stores nothing, so the next request reads the files again.
    /// </summary>
    public static RigModel Get(string id) => known.GetOrAdd(id, Load);

    private static RigModel Load(string id)
    {
        try
        {
            return new RigModel(id, RigFile.Read(id));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            // The path is that of the rig asked for, even when the fault lies in one it is like.
            throw new ContentException(RigFile.PathOf(id), error.Message, error);
        }
    }

    private int BoneOf(string name) =>
        Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new FormatException($"no bone \"{name}\"");

    /// <summary>
    /// A slot without a bone of its own name gets one at its parent's joint, so it turns about the
    /// same point. Where such a bone exists, the slot's Bone is not consulted.
    /// </summary>
    private int BoneForSlot(string name, RigFile.SlotEntry slot)
    {
        if (!Bones.Exists(bone => bone.Name == name))
        {
            var parent = BoneOf(slot.Bone ?? "root");
            Bones.Add(new(name, parent, Bones[parent].Joint));
        }

        var index = BoneOf(name);
        Bones[index] = Bones[index] with { Alpha = slot.Alpha };
        return index;
    }

    private RigSheet SheetOf(string art) => sheets.TryGetValue(art, out var sheet) ? sheet : sheets[art] = new(art);

    /// <summary>
    /// A slot's own group may be missing, which leaves the slot empty; a picture named explicitly
    /// must exist. A name with a slash is taken as a whole art path and not as a group of this
    /// sheet.
    /// </summary>
    private Art? PieceOf(string art, string slot, string? picture) => picture switch
    {
        null => SheetOf(art).Has(slot) ? Art.Get($"{art}#{slot}") : null,
        "" => null,
        _ when picture.Contains('/') => Art.Get(picture),
        _ => SheetOf(art).Has(picture) ? Art.Get($"{art}#{picture}") : throw new FormatException($"{art} has no \"{picture}\""),
    };

    internal readonly record struct Bone(string Name, int Parent, Vector2 Joint, float Alpha = 1);
}
