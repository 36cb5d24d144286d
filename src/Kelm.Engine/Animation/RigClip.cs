/*
 * Overwrites parts of a rig's pose with the values its keys have at a given time. The constructor
 * turns bone names into indexes and text into Keys, so that Apply only loops over tracks. Measures
 * without a track keep what the caller put in the pose, so it must be filled beforehand, and of
 * two clips applied in turn the later wins where both key the same measure.
 */
namespace Kelm.Engine.Animation;

/// <summary>Keyed changes to the bones of a rig.</summary>
internal sealed class RigClip : Timeline
{
    private readonly List<(int Bone, BoneMeasure Measure, Keys Keys)> tracks = [];

    public RigClip(string name, RigFile.ClipEntry entry, Func<string, int> boneOf)
        : base(name, entry.Seconds)
    {
        foreach (var (eventName, time) in entry.Events ?? [])
            AddCue(new(time, eventName));
        foreach (var (target, text) in entry.Keys ?? [])
        {
            // "arm.scaleX" splits into a bone and a measure, whose case is ignored. A bone name
            // with a dot in it makes three parts and is refused.
            if (target.Split('.') is not [var bone, var word] || !Enum.TryParse(word, true, out BoneMeasure measure))
                throw new FormatException($"clip \"{name}\" cannot key \"{target}\"");
            tracks.Add((boneOf(bone), measure, new Keys(text, Seconds)));
        }
    }

    public void Apply(Span<BonePose> pose, float time)
    {
        foreach (var (index, measure, keys) in tracks)
        {
            ref var bone = ref pose[index];
            var value = keys.At(time);
            switch (measure)
            {
                case BoneMeasure.X: bone.Offset.X = value; break;
                case BoneMeasure.Y: bone.Offset.Y = value; break;
                case BoneMeasure.Turn: bone.Turn = value; break;
                // Sets both axes, so it replaces what an earlier ScaleX or ScaleY track wrote,
                // while a later one replaces its own axis.
                case BoneMeasure.Scale: bone.Scale = new(value); break;
                case BoneMeasure.ScaleX: bone.Scale.X = value; break;
                case BoneMeasure.ScaleY: bone.Scale.Y = value; break;
                case BoneMeasure.Alpha: bone.Alpha = value; break;
            }
        }
    }

    private enum BoneMeasure
    {
        X,
        Y,
        Turn,
        Scale,
        ScaleX,
        ScaleY,
        Alpha,
    }
}
