using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// Figures that crowd, as in the queue at the door, would pile their load labels up into a heap that nobody can read. Of
// labels that would overlap, only that of the figure nearest the building shows; the others still carry their sacks.
public partial class ChibikSpawner
{
    /// <summary>A little more than a load label of three digits takes up, in world units.</summary>
    private static readonly Vector2 LabelRoom = new(1.1f, 0.4f);

    private readonly List<AdeptView> labelled = [];

    protected override void OnLateUpdate() => UncoverFrontLabels();

    private static bool IsCovering(AdeptView front, AdeptView behind)
    {
        var apart = Vector2.Abs(front.Node.WorldPosition - behind.Node.WorldPosition);
        return apart.X < LabelRoom.X && apart.Y < LabelRoom.Y;
    }

    private void UncoverFrontLabels()
    {
        // The nearest to the building first, and of those that stand level the oldest: the order holds from frame to frame.
        labelled.Clear();
        foreach (var figure in chibcsRun)
        {
            if (figure.UIView is not { HasLoad: true })
                continue;

            var place = labelled.Count;
            while (place > 0 && labelled[place - 1].Node.WorldPosition.Y < figure.Node.WorldPosition.Y)
                place--;
            labelled.Insert(place, figure);
        }

        for (var i = 0; i < labelled.Count; i++)
        {
            var isCovered = false;
            for (var ahead = 0; ahead < i && !isCovered; ahead++)
                isCovered = !labelled[ahead].UIView!.IsLoadCovered && IsCovering(labelled[ahead], labelled[i]);
            labelled[i].UIView!.IsLoadCovered = isCovered;
        }
    }
}
