/*
 * Answers a tap by raising onSelect first and onSelectObj second, wherever the touch fell.
 */
namespace Kelm.Game.World.Objects;

/// <summary>A plain tap target.</summary>
public class SelectObject : SelectLocationObject
{
    public readonly Signal onSelectObj = new();

    public override void OnSelect(Vector2 posTouch)
    {
        NotifySelect();
        onSelectObj.Raise();
    }
}
