using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>A click on its node opens a screen.</summary>
public sealed class ScreenSelectButton(ScreenIdentificator identificator) : Component, IClickTarget
{
    public void OnPointerClick(Pointer pointer) => ScreenHelper.ShowScreen(identificator);
}
