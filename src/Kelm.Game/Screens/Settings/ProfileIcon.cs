/*
 * Shows one portrait with a frame for the chosen state, and reports its Id through onSelect when
 * tapped.
 */
namespace Kelm.Game.Screens.Settings;

/// <summary>A portrait to choose from.</summary>
public sealed class ProfileIcon : Component, IClickTarget
{
    public readonly Signal<int> onSelect = new();

    private readonly Picture image = Kit.Icon().Stretched(8).Tappable();
    private readonly Picture selectFrame = Kit.Frame(Theme.Green).Named("Chosen").Stretched(-2).Hidden();

    public ProfileIcon() =>
        this.Add(image, selectFrame.Add(Kit.Icon("icons/check", 60).CenteredAt(Anchor.BottomRight, -18, 18)));

    public int Id { get; init; }

    public void SetSprite(Art sprite) => image.Art = sprite;

    public void SetSelect(bool isSelect) => selectFrame.Node.SetActive(isSelect);

    public void OnPointerClick(Pointer pointer)
    {
        // The signal goes first because SelectIcon clears the frame of each portrait, this one
        // too; the other way round, the tapped portrait would end up unmarked.
        onSelect.Raise(Id);
        SetSelect(true);
    }
}
