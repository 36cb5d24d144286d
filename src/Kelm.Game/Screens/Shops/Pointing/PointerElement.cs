using Kelm.Game.Core.Utilities;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops.Pointing;

/// <summary>A section of the shop that can be scrolled to, and the goods in it that the pointer wants seen.</summary>
public sealed class PointerElement(IHasNode section, IHasNode refEl, ScrollToShop scrollTo)
{
    private Node contentRef = null!;

    public IHasNode Section => section;

    public ScrollToShop ScrollTo => scrollTo;

    public void Init(Node content) => contentRef = content;

    public bool IsVisibleAt(IHasNode area) => area.FullyContains(refEl);

    /// <summary>How far down the list it lies, from 0 at the top to 1 at the bottom.</summary>
    public float GetPositionDelta(float topOffset)
    {
        var y = contentRef.ToLocal(refEl.Node.WorldPosition).Y;
        return MathF.Min(MathF.Abs((y + topOffset) / (contentRef.Size.Y + topOffset)), 1);
    }
}
