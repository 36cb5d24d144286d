/*
 * Yields one resource per card and one per pack whose chest is found, lazily, so data.Assets is
 * read while the caller enumerates.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Screens.Cards;

/// <summary>The pictures of every card and pack.</summary>
public static class CardResources
{
    public static IEnumerable<ModelResource> Of(MainGameData data)
    {
        foreach (var card in data.Assets.Cards)
        {
            var pictures = new ModelResource(card)
                .WithSprite(ModelResourceType.Icon, card.Icon)
                .WithSprite(ModelResourceType.SmallIcon, card.Icon);
            // Every card gets the same visual object, so a lookup through any card finds it.
            if (data.Assets.CardVisual is { } visual)
                pictures.WithObject(ModelResourceType.CardVisual, visual);
            yield return pictures;
        }

        foreach (var pack in data.Assets.Packs)
        {
            // A pack borrows the look of the chest it names; with no matching chest it yields
            // nothing.
            if (data.Assets.Chests.Find(chest => chest.Id == pack.ChestId) is { } book)
                yield return new ModelResource(pack).WithSprite(ModelResourceType.Icon, book.Look);
        }
    }
}
