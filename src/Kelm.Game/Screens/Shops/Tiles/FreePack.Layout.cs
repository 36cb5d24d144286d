/*
 * Builds the free tile once with the parts of all its states together, and records in looks which
 * parts belong to which state. SetState walks that table, showing the parts listed for the chosen
 * state and hiding the others. The constructor picks no state itself, so the owner has to call
 * SetState.
 */
namespace Kelm.Game.Screens.Shops.Tiles;

public sealed partial class FreePack
{
    private const float NarrowWidth = 238;

    private readonly Label textCountAds = Kit.Label(Theme.Number).Named("AdsCount");
    private readonly Dictionary<StatePack, IHasNode[]> looks;

    /// <param name="flyArt">What flies to the counter; none for a gift that comes in a chest.</param>
    public FreePack(string nameKey, string art, string? flyArt)
        : base(NarrowWidth)
    {
        nameText.Translated(nameKey);
        icon.Art = art;
        // A null flyArt leaves FlyIcon null, so callers must check it; AdIcon is always there.
        FlyIcon = flyArt is null ? null : AddFlyIcon(flyArt);
        AdIcon = AddFlyIcon("icons/ad");

        // A greyed second copy of the picture, so that the Complete look never has to alter icon
        // itself.
        var iconComplete = Kit.Icon(art).Stretched(8, 6, 8, 22);
        (iconComplete.Greyed, iconComplete.Alpha) = (true, 0.45f);
        var checkmark = Kit.Icon("icons/check", 110);
        var freeText = Kit.Label(Theme.Caption).Translated("SHOP_FREE_PICK").Named("Cost").Across(Anchor.Top, 42, y: -2, margin: 6);
        var adText = Kit.Label(Theme.Caption).Translated("SHOP_FOR_AD").Named("Cost").Across(Anchor.Top, 42, y: -2, margin: 6);
        var freeBadge = Kit.Face(Hue.Green, Kit.Label(Theme.Body).Translated("SHOP_CLAIM").Stretched(12, 0, 12, 0));
        var adsBadge = Kit.Face(Hue.Orange, Kit.IconWithText(Kit.Icon("icons/ad", 52), textCountAds).Stretched(8, 0, 8, 0));
        var active = Notice("icons/clock", "SHOP_ACTIVE");
        var complete = Notice("icons/check", "SHOP_TAKEN");
        var crystalBadge = Kit.Face(Hue.Blue, Kit.Icon("icons/crystal", 52));
        var headComplete = Kit.Label(Theme.CardBody).Translated("SHOP_MORE").Across(Anchor.Top, 46, y: -16, margin: 16);

        icon.Stretched(8, 34, 8, 26);
        well.Add(iconComplete, checkmark, freeText, adText);
        foot.Add(freeBadge, adsBadge, active, complete, crystalBadge);
        this.Add(headComplete);
        // A part missing from this table is never switched by SetState, and a state without an
        // entry makes it throw. From Free to ForAds, icon and countText stay while freeText and
        // freeBadge give way to adText and adsBadge.
        looks = new()
        {
            [StatePack.Free] = [icon, countText, freeText, freeBadge],
            [StatePack.ForAds] = [icon, countText, adText, adsBadge],
            [StatePack.Active] = [icon, countText, active],
            [StatePack.Complete] = [iconComplete, checkmark, complete],
            [StatePack.CompleteCrystal] = [icon, countText, headComplete, crystalBadge],
        };
    }
}
