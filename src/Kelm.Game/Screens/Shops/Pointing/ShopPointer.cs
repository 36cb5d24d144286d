/*
 * Decides whether a free gift or the free chest should be pointed at, and carries the player to it
 * on a tap. Init hands the scroll content to the elements and listens to the shop and the list;
 * each event runs UpdateView, which picks the goal, hides the arrow when the goods are in full
 * view and otherwise turns it up or down. SnapTo blocks input while it scrolls, and EndSnap lifts
 * that block.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Economy.Shops;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Shops.Pointing;

/// <summary>An arrow towards whatever can be claimed for free and is out of sight. A tap scrolls there.</summary>
public sealed partial class ShopPointer : Component, IClickTarget
{
    private const float OyTopOffset = 213;
    private const float ScrollTime = 0.6f;

    private static readonly Vector2 SnapOffset = new(0, -StoreFront.AwningRoom);

    [Inject] private readonly ScreenRoot root = null!;
    private readonly ScrollView scrollRect;
    private readonly PointerElement[] elements;
    private ShopEntity shopEntity = null!;
    private bool freeItem;
    private bool isSnapping;

    public void Init(ShopEntity shopEntity)
    {
        this.shopEntity = shopEntity;
        foreach (var element in elements)
            element.Init(scrollRect.Content);
        Listen(shopEntity.onObtainAdsChest, UpdateView);
        Listen(shopEntity.onObtainFreePackItem, UpdateView);
        Listen(scrollRect.onScrolled, UpdateView);
        UpdateView();
    }

    public void UpdateView(Vector2 position)
    {
        // Must be set before Goal is read: a free gift wins over the chest, which counts only
        // while its timer is not running.
        freeItem = shopEntity.IsFreeFirst;
        if (freeItem || !shopEntity.IsActiveAdsChestTimer())
            ArrowTo(Find(Goal), position.Y);
        else
            HideAll();
    }

    /// <summary>
    /// Position y is 1 at the top and the delta is 0 there, so a target at 0.3 compares with 0.7: y
    /// 0.2 points up, y 0.9 down.
    /// </summary>
    public void ArrowTo(PointerElement target, float y)
    {
        if (target.IsVisibleAt(scrollRect.Viewport))
            HideAll();
        else
            SetArrowUp(Math.Clamp(y, 0, 1) < 1 - target.GetPositionDelta(OyTopOffset));
    }

    public void SetArrowUp(bool isUp)
    {
        mainVisual.SetActive(true);
        arrowUp.Node.SetActive(isUp);
        arrowDown.Node.SetActive(!isUp);
    }

    public void HideAll() => mainVisual.SetActive(false);

    public void SnapTo(ScrollToShop section)
    {
        root.Tutorial.BlockInput(true);
        isSnapping = true;
        scrollRect.SnapToAnimate(Find(section).Section, Vector2.UnitY, SnapOffset, ScrollTime, EndSnap);
    }

    public void OnPointerClick(Pointer pointer) => SnapTo(Goal);

    protected override void OnDisable() => EndSnap();

    private ScrollToShop Goal => freeItem ? ScrollToShop.ToFree : ScrollToShop.ToChestFree;

    private PointerElement Find(ScrollToShop section) => Array.Find(elements, element => element.ScrollTo == section)!;

    private void UpdateView() => UpdateView(scrollRect.NormalizedPosition);

    /// <summary>
    /// Runs when the scroll finishes and from OnDisable, so that leaving halfway does not keep
    /// input blocked. The flag makes sure that only a block taken by SnapTo is lifted.
    /// </summary>
    private void EndSnap()
    {
        if (isSnapping)
            root.Tutorial.BlockInput(false);
        isSnapping = false;
    }
}
