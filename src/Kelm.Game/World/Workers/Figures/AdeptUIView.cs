using System.Globalization;
using Kelm.Game.Core.Numbers;

namespace Kelm.Game.World.Workers.Figures;

/// <summary>What a figure shows besides itself: its level, its load, and the rings that mark it as a merge partner.</summary>
public sealed partial class AdeptUIView : Component
{
    public void SetInfo(int level, BigInteger amount)
    {
        badge.Label.Text = level.ToString(CultureInfo.InvariantCulture);
        SetAmount(amount);
    }

    public void IsShowCapacity(bool isShow, BigInteger amount)
    {
        if (isShow)
            SetAmount(amount);
        capacity.Node.SetActive(isShow);
    }

    public void SetSelect(bool isSelect) => selectLine.Enabled = isSelect;

    public void SetSelectCurrent(bool isSelect) => selectCurrentLine.Enabled = isSelect;

    public void ClearSelection()
    {
        SetSelect(false);
        SetSelectCurrent(false);
    }

    private void SetAmount(BigInteger amount) => capacityText.Text = $"x{FormatDigits.Format(amount)}";
}
