/*
 * Gathers the taps of its items into two signals of its own and colours the items by asking one
 * owner. Items are added first, then UpdateSubscribesElements joins their signals to the list's,
 * which also happens on start. A tap changes no marks here: UpdateSelection must be called
 * whenever the owner's answers change, and it does nothing until an owner is registered.
 */
namespace Kelm.Game.Ui.Controls.Selectors;

/// <summary>A radio list: it passes on its items' taps, and marks them as its owner says.</summary>
public sealed class SelectorContainer : Component
{
    public readonly Signal<SelectorElement> onSelect = new();
    public readonly Signal<SelectorElement> onLockSelect = new();

    private readonly List<SelectorElement> elements = [];
    private ISelectorCondition? selectorCondition;

    /// <summary>A locked item may still show as chosen.</summary>
    public bool IsSelectWhenLock { get; init; }

    public int CountElements => elements.Count;

    public void RegisterConditionObject(ISelectorCondition condition) => selectorCondition = condition;

    /// <summary>Once the list has started, follow it with <see cref="UpdateSubscribesElements"/>.</summary>
    public void AddElement(SelectorElement element) => elements.Add(element);

    /// <summary>
    /// Counts in the order of adding, hidden items included, and is the same index that the owner
    /// is asked about.
    /// </summary>
    public int GetIndexElement(SelectorElement element) => elements.IndexOf(element);

    public SelectorElement GetElementByIndex(int index) => elements[index];

    public SelectorElement? FindElement(Predicate<SelectorElement> match) => elements.Find(match);

    /// <summary>Shows only the items that match. Their order stays.</summary>
    public void SortBy(Predicate<SelectorElement> match) => elements.ForEach(element => element.Node.SetActive(match(element)));

    /// <summary>
    /// Only forgets the items; their nodes stay, unlike with DestroyElements.
    /// </summary>
    public void Clear() => elements.Clear();

    public void DestroyElements()
    {
        elements.ForEach(element => element.Node.Destroy());
        Clear();
    }

    public void UpdateSubscribesElements()
    {
        foreach (var element in elements)
        {
            // Removing before adding keeps a repeated call from subscribing twice and passing on
            // one tap two times.
            element.onSelect.Remove(onSelect.Raise);
            element.onSelect.Add(onSelect.Raise);
            element.onLockSelect.Remove(onLockSelect.Raise);
            element.onLockSelect.Add(onLockSelect.Raise);
        }
    }

    public void UpdateSelection()
    {
        if (selectorCondition is not { } owner)
            return;

        foreach (var (index, element) in elements.Index())
        {
            // The last reason that holds wins: if 0 and 2 of three hold, the item gets colour 2.
            // An item without lock colours is never locked.
            var reason = Enumerable.Range(0, element.CountLockColors).LastOrDefault(c => owner.ConditionLock(index, c), -1);
            element.SetLock(reason >= 0, Math.Max(reason, 0));
            // Comes after SetLock because both set the same colour and the later one shows. A
            // locked item that is skipped here keeps its earlier IsSelect.
            if (reason < 0 || IsSelectWhenLock)
                element.SetSelect(owner.ConditionSelect(index));
        }
    }

    protected override void OnStart() => UpdateSubscribesElements();
}
