using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers;

// Figures that crowd, as in the queue at the door, would pile their load labels up into a heap that nobody can read. Of
// labels that would overlap, only that of the figure nearest the building shows; the others still carry their sacks.
// Miners crowd at the caves too, and there a cave's numbers, its level and what is left in it, come first: figures
// walk past them on the road, and a figure's level at its feet gives way to them in the same way.
public partial class ChibikSpawner
{
    // Figures walk slowly, so a tenth of a second is soon enough, and a frame that runs it costs the same as before.
    private const float LabelCheckSeconds = 0.1f;

    /// <summary>
    /// The room kept clear around a load label, in world units. Labels and numbers are measured as they read, for an
    /// amount such as "x999.9k" is half as wide again as one of three digits.
    /// </summary>
    private const float LabelMargin = 0.08f;

    private readonly List<(AdeptView Figure, Rect Area)> labelled = [];
    private readonly List<Rect> shownLabels = [];
    private readonly List<Rect> caveNumbers = [];
    private float untilLabelCheck;

    protected override void OnLateUpdate()
    {
        untilLabelCheck -= Stage.DeltaTime;
        if (untilLabelCheck > 0)
            return;
        untilLabelCheck = LabelCheckSeconds;
        UncoverFrontLabels();
    }

    private static bool IsCovering(Rect front, Rect behind) =>
        front.Overlaps(new(behind.Min - new Vector2(LabelMargin), behind.Max + new Vector2(LabelMargin)));

    private bool IsOverCaveNumber(Rect label)
    {
        foreach (var number in caveNumbers)
        {
            if (IsCovering(number, label))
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

            var area = figure.UIView.LoadArea;
            var index = labelled.Count;
            while (index > 0 && labelled[index - 1].Area.Center.Y < area.Center.Y)
                index--;
            labelled.Insert(index, (figure, area));
        }

        caveNumbers.Clear();
        foreach (var cave in MergeContainer.Caves)
        {
            if (cave.NumberArea is { } number)
                caveNumbers.Add(number);
            if (cave.LevelArea is { } level)
                caveNumbers.Add(level);
        }

        // A figure in the hand keeps its level in sight: it is being matched with a partner.
        foreach (var figure in chibcsRun)
        {
            if (figure.UIView is { } marks)
                marks.IsLevelCovered = !figure.IsHeld && IsOverCaveNumber(marks.LevelArea);
        }

        HideStrayLabels();
        shownLabels.Clear();
        foreach (var (figure, area) in labelled)
        {
            var isCovered = IsOverCaveNumber(area);
            foreach (var shown in shownLabels)
            {
                if (isCovered || IsCovering(shown, area))
                {
                    isCovered = true;
                    break;
                }
            }

            figure.UIView!.IsLoadCovered = isCovered;
            if (!isCovered)
                shownLabels.Add(area);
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
