using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Chests;

/// <summary>The tapped icon that grows into a reward screen, and what that screen is given.</summary>
public sealed class ScreenParamChestPreOpen(Vector2 position, Vector2 size, Chest? chest, string? spriteIcon) : IScreenParam
{
    /// <summary>In the world.</summary>
    public Vector2 Position => position;

    public Vector2 Size => size;

    public Chest? Chest => chest;

    public string? SpriteIcon { get; set; } = spriteIcon;

    /// <summary>Plays the move in reverse, and opens nothing.</summary>
    public bool Backwards { get; set; }

    public Action? OnCloseChest { get; set; }

    public KelmPlayer? KelmPlayer { get; set; }

    /// <summary>Zero keeps the layout's place.</summary>
    public Vector2 ToMovePos { get; set; }

    /// <summary>Zero keeps the layout's size.</summary>
    public Vector2 ToMoveSize { get; set; }

    public IScreenParam? OtherParam { get; set; }
}
