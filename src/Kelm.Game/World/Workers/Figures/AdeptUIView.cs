using System.Globalization;
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.World.Workers.Figures;

/// <summary>What a figure shows besides itself: its level, its load, and the rings that mark it as a merge partner.</summary>
public sealed partial class AdeptUIView : Component
{
    private bool hasLoad;
    private bool isLoadCovered;
    private bool isLevelCovered;
    private int levelShift;

    /// <summary>It carries a load that it would label.</summary>
    public bool HasLoad => hasLoad;

    /// <summary>Where its load label stands in the world, shown or not.</summary>
    public Vector2 LoadPlace => capacity.Node.WorldPosition;

    /// <summary>
    /// What its load label takes up in the world, shown or not. It is measured from the text, which a hidden label has
    /// too, and not from the laid-out row, which a hidden label leaves as it was when it was last shown.
    /// </summary>
    public Rect LoadArea
    {
        get
        {
            var text = capacityText.PreferredSize;
            var size = new Vector2(LoadIconSize + LoadIconGap + text.X, Math.Max(LoadIconSize, text.Y));
            return Rect.Around(LoadPlace, size * capacity.Node.WorldScale);
        }
    }

    /// <summary>
    /// Set while its load label would lie over the label of a figure ahead or over a cave's number; the load then goes
    /// unlabelled.
    /// </summary>
    public bool IsLoadCovered
    {
        get => isLoadCovered;
        set
        {
            isLoadCovered = value;
            ShowLoadLabel();
        }
    }

    /// <summary>What its level at its feet takes up in the world, shown or not.</summary>
    public Rect LevelArea => Rect.Around(badge.Node.WorldPosition, new Vector2(LevelSize) * badge.Node.WorldScale);

    /// <summary>What its level takes up in the world where it stands when it has not stepped aside.</summary>
    public Rect LevelHome => ShiftedLevel(0);

    /// <summary>
    /// By how many steps its level stands aside from its feet, to the right or, below zero, to the left: another figure
    /// on the same spot has its own level there.
    /// </summary>
    public int LevelShift
    {
        get => levelShift;
        set
        {
            if (value == levelShift)
                return;
            levelShift = value;
            badge.Node.KillTweens();
            badge.SlideToX(levelShift * LevelStep, LevelSlideSeconds, Ease.OutQuad);
        }
    }

    /// <summary>
    /// Set while its level would lie over a cave's level or amount, as when it walks past a cave along the road; the
    /// figure's level then gives way, for the cave's numbers are the ones that the player reads to choose.
    /// </summary>
    public bool IsLevelCovered
    {
        get => isLevelCovered;
        set
        {
            if (value == isLevelCovered)
                return;
            isLevelCovered = value;
            badge.Node.SetActive(!value);
        }
    }

    /// <summary>What its level would take up in the world, stepped aside by so many steps.</summary>
    public Rect ShiftedLevel(int shift)
    {
        var scale = badge.Node.WorldScale;
        return Rect.Around(levelHome.WorldPosition + new Vector2(shift * LevelStep * scale.X, 0), new Vector2(LevelSize) * scale);
    }

    public void SetInfo(int level, BigInteger amount)
    {
        badge.Label.Text = level.ToString(CultureInfo.InvariantCulture);
        SetAmount(amount);
    }

    public void IsShowCapacity(bool isShow, BigInteger amount)
    {
        if (isShow)
            SetAmount(amount);
        hasLoad = isShow;
        ShowLoadLabel();
    }

    /// <summary>Goes with the figure when it is raised, by the same amount, or taken into the hand.</summary>
    public void Follow(SortingLayer layer, int addSortingOrder)
    {
        marks.SortingLayer = layer;
        marks.SortingOrder += addSortingOrder;
    }

    public void SetSelect(bool isSelect) => selectLine.Enabled = isSelect;

    public void SetSelectCurrent(bool isSelect) => selectCurrentLine.Enabled = isSelect;

    public void ClearSelection()
    {
        SetSelect(false);
        SetSelectCurrent(false);
    }

    private void ShowLoadLabel() => capacity.Node.SetActive(hasLoad && !isLoadCovered);

    private void SetAmount(BigInteger amount) => capacityText.Text = $"x{FormatDigits.Format(amount)}";
}
