using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// Figures that crowd, as in the queue at the door, would pile their load labels up into a heap that nobody can read. Of
// labels that would overlap, only that of the figure nearest the building shows; the others still carry their sacks.
// Miners crowd at the caves too, and there a cave's number, which tells the player what is left in it, comes first.
public partial class ChibikSpawner
{
    /// <summary>A little more than a load label of three digits takes up, in world units.</summary>
    private static readonly Vector2 LabelRoom = new(1.1f, 0.4f);

    // Figures walk slowly, so a tenth of a second is soon enough, and a frame that runs it costs the same as before.
    private const float LabelCheckSeconds = 0.1f;

    /// <summary>How near a load label's middle may come to a cave number's before the two would overlap.</summary>
    private static readonly Vector2 NumberRoom = new(1.05f, 0.42f);

    private readonly List<(AdeptView Figure, Vector2 Place)> labelled = [];
    private readonly List<Vector2> shownLabels = [];
    private readonly List<Vector2> caveNumbers = [];
    private float untilLabelCheck;

    protected override void OnLateUpdate()
    {
        untilLabelCheck -= Stage.DeltaTime;
        if (untilLabelCheck > 0)
            return;
        untilLabelCheck = LabelCheckSeconds;
        UncoverFrontLabels();
    }

    private static bool IsCovering(Vector2 front, Vector2 behind, Vector2 room)
    {
        var apart = Vector2.Abs(front - behind);
        return apart.X < room.X && apart.Y < room.Y;
    }

    private bool IsOverCaveNumber(Vector2 label)
    {
        foreach (var number in caveNumbers)
        {
            if (IsCovering(number, label, NumberRoom))
                return true;
        }

        return false;
    }

    private void UncoverFrontLabels()
    {
        // The nearest to the building first, and of those that stand level the oldest: the order holds from check to check.
        labelled.Clear();
        foreach (var figure in chibcsRun)
        {
            if (figure.UIView is not { HasLoad: true })
                continue;

            var place = figure.UIView.LoadPlace;
            var index = labelled.Count;
            while (index > 0 && labelled[index - 1].Place.Y < place.Y)
                index--;
            labelled.Insert(index, (figure, place));
        }

        caveNumbers.Clear();
        foreach (var cave in MergeContainer.Caves)
        {
            if (cave.NumberPlace is { } number)
                caveNumbers.Add(number);
        }

        HideStrayLabels();
        shownLabels.Clear();
        foreach (var (figure, place) in labelled)
        {
            var isCovered = IsOverCaveNumber(place);
            foreach (var shown in shownLabels)
            {
                if (isCovered || IsCovering(shown, place, LabelRoom))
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

    // A figure out of play, on its way back to the board or to the pool, labels no load: what it carried is no longer
    // the island's to bank.
    private void HideStrayLabels()
    {
        foreach (var child in ParentChibiks.Children)
        {
            if (child.Get<AdeptView>() is { UIView.HasLoad: true } stray && !chibcsRun.Contains(stray))
                stray.ShowLoad(false);
        }
    }
}
