namespace Kelm.Game.World.Objects;

/// <summary>A tap target whose highlight each tap switches.</summary>
public class SelectObjectOnlyHighlight : SelectLocationObjectHighlight
{
    public bool IsSelect { get; private set; }

    public override void OnSelect(Vector2 posTouch)
    {
        IsSelect = !IsSelect;
        SetHighlight(IsSelect);
        base.OnSelect(posTouch);
    }
}
