namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Tells a step of a click on its node.</summary>
public sealed class HelperTutorialClick : Component, IClickTarget
{
    public readonly Signal onClick = new();

    public bool IsClick { get; private set; }

    public void OnPointerClick(Pointer pointer) => ForceClick();

    public void ForceClick()
    {
        IsClick = true;
        onClick.Raise();
    }
}
