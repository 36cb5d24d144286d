namespace Kelm.Game.Screens.RewardItems;

/// <summary>The standard layouts of a <see cref="ChestItem"/>.</summary>
public enum ChestItemLook
{
    /// <summary>300 x 300 with no ground: a glowing picture over its amount and name.</summary>
    Prize,

    /// <summary>180 x 200: a picture and its amount in a hollow.</summary>
    Tile,

    /// <summary>160 x 180 with no ground: a picture and its amount.</summary>
    Plain,

    /// <summary>180 x 220 with no ground: a picture, its amount and a word or two for what it is.</summary>
    Named,

    /// <summary>640 x 112 on a cream card: picture, name, and the range of amounts that may come.</summary>
    Line,
}
