/*
 * Shows and hides one page's nodes and plays the actions that lead into it. Show switches the
 * nodes on, plays the six action groups and then hands the parameter to the page control, if there
 * is one. Close switches the nodes off and drops the pending wait that PlayActions keeps in
 * lastWaitRoutine.
 */
namespace Kelm.Game.Ui.Screens.Pages;

/// <summary>One state of a screen's layout: the objects it shows and the actions that lead to it.</summary>
public sealed partial class ScreenPage(PageId id) : Component
{
    private readonly List<Node> controlObject = [];
    private readonly List<Node> disableObjectAfterAnimations = [];
    private readonly List<IPageAction> actionsChangeText = [];
    private readonly List<IPageAction> actionsObjectActive = [];
    private readonly List<IPageAction> actionsChangeSize = [];
    private readonly List<IPageAction> actionsChangeAnchoredPosition = [];
    private readonly List<IPageAction> actionsChangeFade = [];
    private readonly List<IPageAction> actionsChangeScale = [];
    private Routine? lastWaitRoutine;
    private PageControl? pageControl;

    public PageId ID => id;

    /// <summary>Where stepping back leads; from a page without one it closes the screen.</summary>
    public PageId PrevPageId { get; private set; }

    public bool IsCloseAllPages { get; private set; } = true;

    public bool IsSaveLastPage { get; private set; }

    public bool IsUsePrevPageFromSave { get; private set; }

    /// <summary>Starts every action and returns the sum of their times.</summary>
    public static float DoActionsGroup(IEnumerable<IPageAction> actions) => actions.Sum(action => action.DoAction());

    public void InitPageControl(Action onClosePage)
    {
        pageControl?.OnClosePage = onClosePage;
        pageControl?.Init();
    }

    public void Show(object? param)
    {
        // On before the actions play, so an action that switches one of these nodes has the last
        // word.
        controlObject.ForEach(node => node.SetActive(true));
        PlayActions();
        pageControl?.Param = param;
        pageControl?.OnShow();
    }

    public void Close()
    {
        controlObject.ForEach(node => node.SetActive(false));
        // A wait left running would still switch its nodes off after the page has closed, even if
        // it is shown anew.
        lastWaitRoutine?.Stop();
        lastWaitRoutine = null;
        pageControl?.OnClose();
    }

    public void PlayActions()
    {
        List<IPageAction>[] groups =
        [
            actionsChangeText, actionsObjectActive, actionsChangeSize,
            actionsChangeAnchoredPosition, actionsChangeFade, actionsChangeScale,
        ];
        // Max calls DoActionsGroup for each group, so this line also starts the actions. A group
        // counts with the sum of its times: 0.2 and 0.3 in one and 0.4 in another give 0.5
        // seconds.
        var seconds = groups.Max(DoActionsGroup);
        if (disableObjectAfterAnimations.Count == 0)
            return;

        lastWaitRoutine?.Stop();
        if (seconds > 0)
            lastWaitRoutine = After(seconds, DisableAllObjects);
        else
            DisableAllObjects();
    }

    public void DisableAllObjects() => disableObjectAfterAnimations.ForEach(node => node.SetActive(false));
}
