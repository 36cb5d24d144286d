/*
 * Draws one stop as a stone with a number below it, and lets its owner set the number, lower the
 * stop and change its look by TypePoint.
 */
using System.Globalization;

namespace Kelm.Game.Events.Castle;

/// <summary>A numbered stop on the castle road.</summary>
public sealed class PointMove : Component
{
    private const float Drop = 0.5f;

    private readonly Sprite stone = new("events/castle/point-normal") { SortingOrder = 3 };
    private readonly Label numberText = Kit.Label(Theme.Number).Sized(90, 60);
    private readonly Node number;

    /// <summary>
    /// The number's canvas has order 4, one above the stone's 3, so the stone does not cover it.
    /// </summary>
    public PointMove() => this.Add(stone, number = Canvas.World(new(90, 60), order: 4).At(0, -0.62f).Add(numberText).Node);

    public void SetNumber(int value) => numberText.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Relative to the current place: a second call lowers the stop by another 0.5.
    /// </summary>
    public void DownPosition() => Node.Position -= new Vector2(0, Drop);

    public void SetTypePoint(TypePoint type)
    {
        // The art's name comes from the enum member, Gold giving "events/castle/point-gold", so a
        // new or renamed member needs a picture to match.
        stone.Art = $"events/castle/point-{type.ToString().ToLowerInvariant()}";
        number.SetActive(type != TypePoint.Done);
    }
}

public enum TypePoint
{
    Normal,
    Done,
    Gold,
    Silver,
}
