namespace Kelm.Game.Data.Cards;

/// <summary>A card's rarity.</summary>
public enum RareCard
{
    Normal,
    Epic,
    Legend,
}
