namespace Kelm.Engine.Animation;

/// <summary>A rig as written in its JSON file. Places and angles are the SVG's: y down, turning clockwise.</summary>
internal sealed record RigFile
{
    /// <summary>Another rig, which supplies whatever this file leaves out. Clips are added to that rig's.</summary>
    public string? Like { get; init; }

    /// <summary>The picture whose groups are the pieces; by default the one beside this file.</summary>
    public string? Art { get; init; }

    /// <summary>Parents first. By default, the groups that have a "data-pivot", nested as they are.</summary>
    public OrderedDictionary<string, BoneEntry>? Bones { get; init; }

    /// <summary>From back to front. By default, the bones' groups and the outermost named ones, in the picture's order.</summary>
    public OrderedDictionary<string, SlotEntry>? Slots { get; init; }

    /// <summary>For each skin, the pictures of the slots that it changes ("" for none). "art" swaps the whole file.</summary>
    public OrderedDictionary<string, Dictionary<string, string>>? Skins { get; init; }

    public Dictionary<string, ClipEntry> Clips { get; init; } = [];

    public static string PathOf(string id) => ContentFolder.PathOf($"art/{id}.json");

    public static RigFile Read(string id)
    {
        var file = ContentJson.Read<RigFile>(PathOf(id));
        if (file.Like is null)
            return file with { Art = file.Art ?? id };

        var model = Read(file.Like);
        return new RigFile
        {
            Art = file.Art ?? (Drawing.Art.Exists(id) ? id : model.Art),
            Bones = file.Bones ?? model.Bones,
            Slots = file.Slots ?? model.Slots,
            Skins = file.Skins ?? model.Skins,
            Clips = file.Clips.UnionBy(model.Clips, clip => clip.Key).ToDictionary(),
        };
    }

    internal sealed record BoneEntry(float[] At, string? Parent = null);

    /// <summary>By default a slot shows the group of its own name, and follows the bone of that name.</summary>
    internal sealed record SlotEntry(string? Bone = null, string? Picture = null, float Alpha = 1);

    /// <summary>Keys are named "bone.measure": x, y, turn, scale, scaleX, scaleY or alpha.</summary>
    internal sealed record ClipEntry(
        float Seconds, Dictionary<string, string>? Keys = null, Dictionary<string, float>? Events = null);
}
