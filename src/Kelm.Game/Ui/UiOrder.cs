namespace Kelm.Game.Ui;

/// <summary>The sorting orders of the main scene's canvases, with room between them for world objects.</summary>
public static class UiOrder
{
    // On the UI layer.
    public const int UnderHud = 100;
    public const int Hud = 200;
    public const int Screens = 300;
    public const int OverScreens = 400;
    public const int Pushes = 450;

    // On the OverUI layer.
    public const int Flights = 500;

    // On the TintScreen layer.
    public const int WorldTint = -100;
    public const int Tint = 900;
    public const int Tutorial = 1000;
    public const int TutorialArrows = 1100;

    // On the Overlay layer.
    public const int WaitOverlays = 0;
    public const int Story = 5;
    public const int Notices = 7;
    public const int Taps = 10;
}
