/*
 * Moves a screen between its pages and back again. AddPage registers the pages, ShowPage makes one
 * current, and CloseLast follows PrevPageId back or, where there is none, asks the root to close
 * the top screen. currentPage and lastSavePage hold the state between these calls.
 */
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Ui.Screens;

public abstract partial class BaseScreen
{
    public readonly Signal<PageId> onShowPage = new();
    public readonly Signal<PageId> onClosePage = new();

    private readonly List<ScreenPage> pages = [];
    private ScreenPage? currentPage;
    private ScreenPage? lastSavePage;

    public PageId CurrentPageId => currentPage?.ID ?? PageId.none;

    /// <summary>Steps back one page, or else closes the top screen of the stack.</summary>
    public void CloseLast()
    {
        if (BeforeCloseLast(currentPage))
            return;

        if (currentPage is { PrevPageId: not PageId.none } page)
            StepBackFrom(page);
        else
            root.CloseLast(true);
    }

    public void ShowPage(PageId pageId, bool isCloseLastPages = true, object? param = null)
    {
        if (pageId == CurrentPageId)
            return;
        // This comes before the lookup, so an id that no page was declared with still closes the
        // open pages, and raises no signal.
        if (isCloseLastPages)
            CloseAllPages();
        if (pages.Find(page => page.ID == pageId) is not { } next)
            return;

        next.Show(param);
        // Only a call with isCloseLastPages false has a page to remember here, as CloseAllPages
        // sets currentPage to null.
        if (next.IsSaveLastPage)
            lastSavePage = currentPage;
        currentPage = next;
        onShowPage.Raise(pageId);
    }

    public void CloseAllPages()
    {
        pages.ForEach(page => page.Close());
        currentPage = null;
    }

    public void PlayActionsForPage(PageId pageId) => pages.FindAll(page => page.ID == pageId).ForEach(page => page.PlayActions());

    /// <summary>Declares a page with the objects that it shows. They must be added to the layout as well.</summary>
    protected ScreenPage AddPage(PageId id, params ReadOnlySpan<IHasNode> shown)
    {
        var page = Node.Attach(new ScreenPage(id)).Shows(shown);
        pages.Add(page);
        return page;
    }

    /// <summary>True keeps <see cref="CloseLast"/> from doing anything.</summary>
    protected virtual bool BeforeCloseLast(ScreenPage? page) => false;

    protected virtual void OnCloseLastPage(PageId pageId) { }

    protected virtual void OnShowPrevPage(PageId prevPage, bool isCloseAllPages) => ShowPage(prevPage, isCloseAllPages);

    private void StepBackFrom(ScreenPage page)
    {
        if (page.IsCloseAllPages)
            page.Close();
        // The hook and the signal come before the previous page is shown, so CurrentPageId still
        // names the page being left.
        OnCloseLastPage(page.ID);
        onClosePage.Raise(page.ID);
        OnShowPrevPage(page.PrevPageId, page.IsCloseAllPages);

        // Stepping back from C to B, with A remembered, shows B but leaves A as the current page;
        // the memory is then cleared, so it serves once.
        if (currentPage is { IsUsePrevPageFromSave: true } && lastSavePage is not null)
            (currentPage, lastSavePage) = (lastSavePage, null);
    }
}
