using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.Screens.Cards;

namespace Kelm.Game.Screens.RewardItems;

public sealed partial class ChestItemCard
{
    // From the middle of the ribbon under the card up to just over the card's top.
    private const float PlaceNoteY = 352 + 300 + 64;

    private readonly CardSmall cardSmall = new(CardSmall.BigWidth) { IsUseLockState = false };
    private readonly Effect poof = Effects.Poof().Scaled(2.6f);
    private readonly Group stateCard = new();
    private readonly Node newInfo = Stamp("CARD_NEW", Hue.Green).Named("NewCard");
    private readonly Node fallBackInfo = Stamp("CARD_DUPLICATE", Hue.Orange).Named("Duplicate");

    // Under the ribbon, since the card's own face, name and all, is gone once it has turned into energy.
    private readonly Label duplicateOf = Kit.Label(Theme.Caption with { Size = 38, Wrap = false, MinSize = 22 }).Named("DuplicateOf");

    public ChestItemCard()
    {
        // The duplicate's ribbon stays once the card has turned into what it gives instead.
        var face = Kit.Box("Face").With(stateCard).Add(cardSmall, newInfo);
        fallBackInfo.Add(duplicateOf.Across(Anchor.Bottom, 50, y: -58, margin: 10));

        // A card works only once it is placed on an island, which a new one is not. The note hangs over the card, where
        // only the rays lie: under the ribbon is the opened book.
        newInfo.Add(Kit.ShadeNote("PlaceIt", "CARD_NEW_PLACE", padding: 18).Sized(560, 56).At(0, PlaceNoteY));
        this.Sized(450, 600).Add(
            face.With(new ClipMachine(new Clip("Flip", 0.55f).First().ScaleX(face, "0.1 1 0.1 1"))), poof, fallBackInfo);
    }

    private static Node Stamp(string key, Hue hue) =>
        Kit.Ribbon(hue: hue).Titled(key).Sized(500, 132).At(0, -352).Hidden().Node;
}
