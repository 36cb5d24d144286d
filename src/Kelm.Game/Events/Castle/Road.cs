namespace Kelm.Game.Events.Castle;

/// <summary>One tile of the endless road, with the trail that marks the part still to be walked.</summary>
public sealed class Road : Component
{
    public const float Width = 12;

    private readonly Sprite line = new("events/castle/trail") { Fill = FillMode.FromRight };

    public Road() => this.Add(new Sprite("events/castle/road") { SortingOrder = -2 }, line);

    public void RoadFull() => line.FillAmount = 1;

    /// <param name="x">From the middle of the tile.</param>
    public void SetPositionAdept(float x) => line.FillAmount = Math.Clamp(1 - (((Width / 2) + x) / Width), 0, 1);
}
