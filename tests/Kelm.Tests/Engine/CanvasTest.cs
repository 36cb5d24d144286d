/*
 * Gives input tests a screen canvas and simulated touches, measured from the canvas centre and
 * turned into screen positions by Point.
 */
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;

namespace Kelm.Tests.Engine;

/// <summary>A test with a screen canvas, and a finger that is placed in that canvas's coordinates.</summary>
public abstract class CanvasTest : StageTest
{
    protected CanvasTest() => Screen = Stage.Root.Spawn(Canvas.Screen()).Node;

    protected Node Screen { get; }

    protected static Vector2 Point(float x, float y) => new Vector2(x, y) + (Camera.ScreenSize / 2);

    /// <summary>
    /// Blocks input so that touches can land on it, which a plain picture lets through.
    /// </summary>
    protected static Picture Solid(float width, float height) =>
        new Picture(Color.White) { BlocksInput = true }.Sized(width, height);

    protected static void Tap(float x, float y) => Drag(x, y, x, y);

    protected static void Drag(float x, float y, float toX, float toY)
    {
        Touches.Press(0, Point(x, y));
        Step();
        // Each move gets its own step, so the drag is seen as ten small movements and not as one
        // jump.
        for (var i = 1; i <= 10; i++)
        {
            Touches.Move(0, Vector2.Lerp(Point(x, y), Point(toX, toY), i / 10f));
            Step();
        }

        Touches.Release(0, Point(toX, toY));
        Step();
    }
}
