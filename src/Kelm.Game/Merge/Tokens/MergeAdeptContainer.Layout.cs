/*
 * Lays out the adept board as five columns by two rows, centred on the field, and builds the box
 * that FlyBox throws into a cell. A cell's index fixes its place, and the same index serves as a
 * token's position in the model.
 */
using Kelm.Engine.Animation;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.Merge.Tokens;

public sealed partial class MergeAdeptContainer
{
    private const int Columns = 5;
    private const int Rows = 2;

    private static readonly Vector2 gap = new(16, 12);

    private readonly Picture mainIcon;
    private readonly Node mainLevel;

    /// <param name="mainIcon">The picture on the button that buys a token.</param>
    /// <param name="mainLevel">The level beside it.</param>
    public MergeAdeptContainer(Picture mainIcon, Node mainLevel)
    {
        (this.mainIcon, this.mainLevel) = (mainIcon, mainLevel);
        // One gap too many is counted and taken off again: 5 * 196 - 16 = 964 wide, 2 * 148 - 12 =
        // 284 high.
        var size = ((CellInnerAdept.CellSize + gap) * new Vector2(Columns, Rows)) - gap;
        Field = new CellFieldAdept(Enumerable.Range(0, Columns * Rows).Select(Cell)).Named("AdeptField");
        this.Named("AdeptBoard").Sized(size.X, size.Y).Add(Field);
    }

    public CellFieldAdept Field { get; }

    private static CellContainerAdept Cell(int index)
    {
        var size = CellInnerAdept.CellSize;
        // Indices run left to right from the top row: 0 lies at (-392, 74), 5 at (-392, -74), 9 at
        // (392, -74).
        var place = (size + gap) * new Vector2((index % Columns) - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - (index / Columns));
        return new CellContainerAdept().Sized(size.X, size.Y).At(place.X, place.Y);
    }

    private static ParabolicFly FlyAdeptIcon()
    {
        var picture = new Sprite("boards/box");
        // The clip's name is the trigger that FlyBox fires.
        return new ParabolicFly(picture).Named("FlyingBox").Add(picture)
            .With(new Canvas { SortingLayer = SortingLayer.OverUI })
            .With(new ClipMachine(new Clip(StartFly, 0.2f).Scale(picture, "0.5 1.2 1")));
    }
}
