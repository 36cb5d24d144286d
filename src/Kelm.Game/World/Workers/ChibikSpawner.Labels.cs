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

    private static readonly int[] LevelShifts = [0, 1, -1, 2, -2];

    private readonly List<(AdeptView Figure, Rect Area)> labelled = [];
    private readonly List<Rect> shownLabels = [];
    private readonly List<Rect> caveNumbers = [];
    private readonly List<Rect> placedLevels = [];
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

        PlaceLevels();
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

    // A figure in the hand keeps its level in sight, at its feet: it is being matched with a partner. Figures on one
    // spot, a walker that stops by a miner or two in the queue at the door, would draw their levels one over the other;
    // the level of the later one steps aside, to the nearest place that is free, so that both read.
    private void PlaceLevels()
    {
        placedLevels.Clear();
        foreach (var figure in chibcsRun)
        {
            if (figure is { IsHeld: true, UIView: { } held })
                Place(held, 0, isCovered: false);
        }

        foreach (var figure in chibcsRun)
        {
            if (figure.IsHeld || figure.UIView is not { } marks)
                continue;
            if (IsOverCaveNumber(marks.LevelHome))
                Place(marks, 0, isCovered: true);
            else
                Place(marks, FreeLevelShift(marks), isCovered: false);
        }

        void Place(AdeptUIView marks, int shift, bool isCovered)
        {
            marks.IsLevelCovered = isCovered;
            marks.LevelShift = shift;
            if (!isCovered)
                placedLevels.Add(marks.ShiftedLevel(shift));
        }
    }

    // Home first, so that a level comes back to the feet as soon as the other figure walks on; then the nearer sides.
    private int FreeLevelShift(AdeptUIView marks)
    {
        foreach (var shift in LevelShifts)
        {
            var area = marks.ShiftedLevel(shift);
            if (!IsOverLevel(area) && (shift == 0 || !IsOverCaveNumber(area)))
                return shift;
        }

        return 0;
    }

    // Badges that only touch at their rims still read: a level steps aside from one that it would cover by more than a
    // quarter of its width.
    private bool IsOverLevel(Rect level)
    {
        var inner = level.Size / 4;
        var core = new Rect(level.Min + inner, level.Max - inner);
        foreach (var placed in placedLevels)
        {
            if (placed.Overlaps(core))
                return true;
        }

        return false;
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
