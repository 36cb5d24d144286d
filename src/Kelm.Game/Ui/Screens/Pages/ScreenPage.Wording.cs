namespace Kelm.Game.Ui.Screens.Pages;

// The words that a screen's layout declares its pages in.
public sealed partial class ScreenPage
{
    /// <summary>These are active only while the page is open. The first page control among them becomes the page's.</summary>
    public ScreenPage Shows(params ReadOnlySpan<IHasNode> objects)
    {
        foreach (var item in objects)
        {
            controlObject.Add(item.Node.Hidden());
            pageControl ??= item.Node.Get<PageControl>();
        }

        return this;
    }

    /// <summary>Without <paramref name="isCloseAllPages"/> this page stays open, and the other's actions must undo it.</summary>
    public ScreenPage BackTo(PageId prevPageId, bool isCloseAllPages = true)
    {
        (PrevPageId, IsCloseAllPages) = (prevPageId, isCloseAllPages);
        return this;
    }

    /// <summary>Showing this page remembers the one that was current.</summary>
    public ScreenPage SavesLastPage()
    {
        IsSaveLastPage = true;
        return this;
    }

    /// <summary>Stepping back to this page plays it, and then makes the remembered page current.</summary>
    public ScreenPage ReturnsToSavedPage()
    {
        IsUsePrevPageFromSave = true;
        return this;
    }

    public ScreenPage Plays(IPageAction action)
    {
        var group = action switch
        {
            ChangeText => actionsChangeText,
            ChangeSize => actionsChangeSize,
            ChangeAnchoredPosition => actionsChangeAnchoredPosition,
            ChangeFade => actionsChangeFade,
            ChangeScale => actionsChangeScale,
            _ => actionsObjectActive,
        };
        group.Add(action);
        return this;
    }

    public ScreenPage Writes(Label label, string localeKey) => Plays(new ChangeText(label, LocaleKey: localeKey));

    public ScreenPage Switches(IHasNode item, bool isActive) => Plays(new ChangeObjectActive(item, isActive));

    /// <summary>Fades the object with everything below it.</summary>
    public ScreenPage Fades(IHasNode item, float from, float to, float seconds) =>
        Plays(new ChangeFade(from, to, seconds) { Group = item.Node.Get<Group>() ?? item.Node.Attach(new Group()) });

    public ScreenPage Scales(IHasNode item, float from, float to, float seconds, Ease ease = Ease.OutCubic) =>
        Plays(new ChangeScale(item, new(from), new(to), seconds, ease));

    /// <summary>These are deactivated once the page's actions have run their time.</summary>
    public ScreenPage ThenHides(params ReadOnlySpan<IHasNode> objects)
    {
        foreach (var item in objects)
            disableObjectAfterAnimations.Add(item.Node);
        return this;
    }
}
