using Kelm.Game.Core.Player;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Chests;

/// <summary>Where a tapped icon starts from, and what follows its move.</summary>
/// <param name="position">In the world.</param>
/// <param name="size">In canvas pixels.</param>
/// <param name="spriteIcon">The moving picture; without one it is the chest's, or else the layout's.</param>
public sealed class ScreenParamChestPreOpen(Vector2 position, Vector2 size, Chest? chest, string? spriteIcon) : IScreenParam
{
    public Vector2 Position => position;

    public Vector2 Size => size;

    public Chest? Chest => chest;

    public string? SpriteIcon { get; set; } = spriteIcon;

    /// <summary>The move plays in reverse, and nothing opens after it.</summary>
    public bool Backwards { get; set; }

    /// <summary>Called when the screen that follows has closed.</summary>
    public Action? OnCloseChest { get; set; }

    public KelmPlayer? KelmPlayer { get; set; }

    /// <summary>The end of the move in the world; zero keeps the layout's.</summary>
    public Vector2 ToMovePos { get; set; }

    /// <summary>The size at the end; zero keeps the layout's.</summary>
    public Vector2 ToMoveSize { get; set; }

    /// <summary>Handed on to the screen that follows.</summary>
    public IScreenParam? OtherParam { get; set; }
}
