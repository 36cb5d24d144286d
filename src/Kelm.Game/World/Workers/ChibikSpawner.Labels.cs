using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// Figures that crowd, as in the queue at the door, would pile their load labels up into a heap that nobody can read. Of
// labels that would overlap, only that of the figure nearest the building shows; the others still carry their sacks.
public partial class ChibikSpawner
{
    /// <summary>A little more than a load label of three digits takes up, in world units.</summary>
    private static readonly Vector2 LabelRoom = new(1.1f, 0.4f);

    // Figures walk slowly, so a tenth of a second is soon enough, and a frame that runs it costs the same as before.
    private const float LabelCheckSeconds = 0.1f;

    private readonly List<(AdeptView Figure, Vector2 Place)> labelled = [];
    private readonly List<Vector2> shownLabels = [];
    private float untilLabelCheck;

    protected override void OnLateUpdate()
    {
        untilLabelCheck -= Stage.DeltaTime;
        if (untilLabelCheck > 0)
            return;
        untilLabelCheck = LabelCheckSeconds;
        UncoverFrontLabels();
    }

    private static bool IsCovering(Vector2 front, Vector2 behind)
    {
        var apart = Vector2.Abs(front - behind);
        return apart.X < LabelRoom.X && apart.Y < LabelRoom.Y;
    }

    private void UncoverFrontLabels()
    {
        // The nearest to the building first, and of those that stand level the oldest: the order holds from check to check.
        labelled.Clear();
        foreach (var figure in chibcsRun)
        {
            if (figure.UIView is not { HasLoad: true })
                continue;

            var place = figure.Node.WorldPosition;
            var index = labelled.Count;
            while (index > 0 && labelled[index - 1].Place.Y < place.Y)
                index--;
            labelled.Insert(index, (figure, place));
        }

        shownLabels.Clear();
        foreach (var (figure, place) in labelled)
        {
            var isCovered = false;
            foreach (var shown in shownLabels)
            {
                if (IsCovering(shown, place))
                {
                    isCovered = true;
                    break;
                }
            }

            figure.UIView!.IsLoadCovered = isCovered;
            if (!isCovered)
                shownLabels.Add(place);
        }
    }
}
