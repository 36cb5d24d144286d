/*
 * Adds a world-level signal, captions and two sets of looks to a tap target. A tap raises
 * onSelect, onSelectObj and then onSelectWorld, whichever look is on.
 */
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.World.Objects;

/// <summary>A button that stands in the world. Its inactive look does not stop a tap: whoever listens decides.</summary>
public class WorldButton : SelectObject, IWorldButton
{
    public readonly Signal onSelectWorld = new();

    public List<Label> InnerText { get; } = [];

    public List<IHasNode> ActiveStates { get; } = [];

    public List<IHasNode> InactiveStates { get; } = [];

    Signal IWorldButton.onSelectObj => onSelectObj;

    public override void OnSelect(Vector2 posTouch)
    {
        base.OnSelect(posTouch);
        onSelectWorld.Raise();
    }

    /// <summary>
    /// Stores no state: it just switches the two lists oppositely, so a node belongs in one of
    /// them.
    /// </summary>
    public void SetActive(bool isActive)
    {
        foreach (var look in ActiveStates)
            look.Node.SetActive(isActive);
        foreach (var look in InactiveStates)
            look.Node.SetActive(!isActive);
    }

    public void SetText(string textStr)
    {
        foreach (var label in InnerText)
            label.Text = textStr;
    }
}
