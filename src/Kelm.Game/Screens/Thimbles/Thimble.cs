/*
 * Covers and uncovers one prize, and reports a tap on its cup. ThimbleScreen supplies the reward,
 * allows picking through IsCanSelect and listens to onClick, which carries Index so that the
 * screen can find the cup in its list.
 */
namespace Kelm.Game.Screens.Thimbles;

/// <summary>A cup with a prize under it.</summary>
public sealed partial class Thimble : Component, IClickTarget
{
    public readonly Signal<int> onClick = new();

    private Tween? lifting;

    public int Index { get; init; }

    public bool IsCanSelect { get; set; }

    /// <summary>The prize's picture, as the template of its flight.</summary>
    public Node FlyIconRect => iconReward.Node;

    public void SetReward(string text, string? icon) => (textCountReward.Text, iconReward.Art) = (text, icon);

    public void OpenThimble(bool isOpen)
    {
        var ease = isOpen ? Ease.OutBack : Ease.InQuad;
        // An unfinished lift is stopped first, or it and the new one would pull the cup opposite
        // ways.
        lifting?.Kill();
        lifting = new Sequence(this)
            .Then(cup.SlideTo(isOpen ? Lifted : Vector2.Zero, LiftSeconds, ease))
            .Beside(cup.TurnTo(isOpen ? Tilt : 0, LiftSeconds, ease))
            .Beside(prize.FadeTo(isOpen ? 1 : 0, LiftSeconds).Eased(isOpen ? Ease.OutExpo : Ease.InExpo));
    }

    public void IsActiveArrow(bool isActive)
    {
        arrowSelect.SetActive(isActive);
        light.Node.SetActive(isActive);
    }

    /// <summary>Marks the prize that was won.</summary>
    public void SetShining(bool isShining) => rays.Node.SetActive(isShining);

    public void OnPointerClick(Pointer pointer)
    {
        if (!IsCanSelect)
            return;
        // The signal goes out before the cup rises: SelectThimble lays out the final rewards in
        // answer, and clears IsCanSelect so that a second tap does nothing.
        onClick.Raise(Index);
        OpenThimble(true);
    }
}
