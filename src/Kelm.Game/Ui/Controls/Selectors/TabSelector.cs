/*
 * Gives one back the selection colour and the other white, swapping them by the flag; it colours
 * nothing before the first call.
 */
namespace Kelm.Game.Ui.Controls.Selectors;

/// <summary>Highlights one of two tabs.</summary>
public sealed class TabSelector(Graphic availableBack, Graphic unAvailableBack, Color colorSelect) : Component
{
    public void SetAvailable(bool isAvailableList)
    {
        availableBack.Color = isAvailableList ? colorSelect : Color.White;
        unAvailableBack.Color = isAvailableList ? Color.White : colorSelect;
    }
}
