namespace Kelm.Game.Data.Pictures;

/// <summary>The kinds of view that show the rewards of a chest.</summary>
public enum TypeChestItem
{
    Chest,
    Offer,
    Shop,
    EventCastle,
    ArtifactEvent,
}
