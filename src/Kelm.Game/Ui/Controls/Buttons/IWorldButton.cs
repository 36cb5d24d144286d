namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>A button that stands in the world, as far as a price needs to know it.</summary>
public interface IWorldButton
{
    Signal onSelectObj { get; }

    void SetText(string textStr);

    /// <summary>Switches between its active and its inactive look.</summary>
    void SetActive(bool isActive);
}
