namespace Kelm.Game.Data.Cards;

/// <summary>The part of an island that a card improves.</summary>
public enum TypeCard
{
    Storage,
    Adept,
    Cave,
}
