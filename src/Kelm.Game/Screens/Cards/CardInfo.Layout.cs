/*
 * Builds a card's view in one of two shapes, fixed by isBig for the life of the object: a full
 * sheet with upgrade controls, or a low entry for a list. The constructor makes the parts that
 * both shapes share, and BuildSheet or BuildEntry gives them their places. The place and remove
 * buttons come last, because an owner may ask to leave them out and fill PlaceForButtons itself.
 * Several parts share one spot, so the code that fills the card must show only one of each such
 * pair.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Cards;

public sealed partial class CardInfo
{
    public const float Width = 900;
    /// <summary>
    /// BuildSheet counts some offsets from the top and others from the bottom, and they nearly
    /// meet: whereText ends at 1172 + 64 = 1236, and the buttons begin at 1380 - 10 - 132 = 1238. A
    /// lower sheet would push the two into each other.
    /// </summary>
    public const float SheetHeight = 1380;
    public const float EntryHeight = 450;

    private readonly bool isBig;
    private readonly CardSmall cardSmall;
    private readonly Label nameCard;
    private readonly Picture rareBadge = new Picture(Color.White).Named("Rarity").Sized(260, 60);
    private readonly Label rareText = Kit.Label(Theme.Caption).Stretched(16, 0, 16, 0);
    private readonly ColumnLayout containerParam = Kit.Column(4).Named("Params");
    private readonly Label addBonusText = Kit.Label(Theme.Body with { Color = Theme.Gold }).Named("KitBonus");
    private readonly Node normDescription = Kit.Label(Theme.Note with { Size = 28 }).Translated("CARD_KIT_BONUS").Node;
    private readonly Node activeBonusDescription =
        Kit.Label(Theme.Caption with { Color = Theme.Green }).Translated("CARD_KIT_ACTIVE").Named("KitActive").Node;

    /// <summary>
    /// Only BuildSheet adds this label to the card; in an entry it has no parent, so its text is
    /// not seen.
    /// </summary>
    private readonly Label whereText = Kit.Label(Theme.Caption with { Size = 28, Color = Theme.Lilac }).Named("Where");
    /// <summary>
    /// Both stay null when hasPlaceButtons is false, so check before toggling them.
    /// </summary>
    private readonly Node? activateState;
    private readonly Node? deActivateState;
    /// <summary>
    /// These four are set by BuildSheet alone and are null in an entry. Code that serves both
    /// shapes must check them or test isBig first.
    /// </summary>
    private Label? rankText;
    private Label? typeNameText;
    private Node? completeUpgrade;
    private ButtonBuyWithCrystals? buyWithDarkEnergy;

    /// <param name="isBig">The full sheet with its upgrade, and not an entry of a list.</param>
    /// <param name="hasPlaceButtons">Without them, the owner puts its own into <see cref="PlaceForButtons"/>.</param>
    public CardInfo(bool isBig, bool hasPlaceButtons = true)
    {
        this.isBig = isBig;

        // The full sheet says where the card is in words of its own.
        cardSmall = new CardSmall(isBig ? CardSmall.BigWidth : CardSmall.TileWidth)
        {
            IsUseLockState = false,
            IsShowPlace = !isBig,
        };
        nameCard = Kit.Label(isBig ? Theme.Title : Theme.Body).Named("CardName");
        rareBadge.Add(rareText);
        if (isBig)
            BuildSheet();
        else
            BuildEntry();
        if (!hasPlaceButtons)
            return;
        // Both buttons stretch over the whole of PlaceForButtons, so only one may be active at a
        // time.
        activateState = PlaceButton(ActivateCard);
        deActivateState = RemoveButton(DeactivateCard);
        PlaceForButtons.Add(activateState, deActivateState);
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so the box is ready when BuildSheet or
    /// BuildEntry gives it a size and place.
    /// </summary>
    public Node PlaceForButtons { get; } = Kit.Box("Buttons");

    /// <summary>
    /// Public and static, as is RemoveButton, so an owner that passes hasPlaceButtons as false can
    /// put the same button, with an action of its own, into PlaceForButtons.
    /// </summary>
    public static Node PlaceButton(Action onClick) =>
        new CustomButton(Hue.Green, "CARD_PLACE").Named("PlaceCard").Stretched().OnClick(onClick).Node;

    public static Node RemoveButton(Action onClick) =>
        new CustomButton(Hue.Red, "CARD_REMOVE").Named("RemoveCard").Stretched().OnClick(onClick).Node;

    private static Picture Chip(Label text) =>
        Kit.Plate(Theme.Night.WithAlpha(0.6f)).Sized(250, 56).Add(text.Stretched(12, 0, 12, 0));

    private void BuildSheet()
    {
        var help = new CloudInfo("CARD_KIT_HELP");
        // The two descriptions lie on the same spot, as they do in the entry, and would print over
        // each other if both were active. The well ends at 1036 + 130 = 1166, just above whereText
        // at 1172.
        var bonus = Kit.Well().Across(Anchor.Top, 130, y: -1036).Add(
            normDescription.Across(Anchor.Top, 48, y: -22, margin: 110),
            activeBonusDescription.Across(Anchor.Top, 48, y: -22, margin: 110),
            addBonusText.Across(Anchor.Top, 56, y: -70, margin: 110),
            new CustomButton().Named("KitHelp").Sized(76).CenteredAt(Anchor.Right, -60)
                .Add(Kit.Icon("icons/info").Stretched().Tappable()).OnClick(help.OnShow));
        buyWithDarkEnergy = new ButtonBuyWithCrystals(CurrencyType.DarkEnergy, Hue.Blue, "CARD_UPGRADE")
            .Named("UpgradeCard").Sized(420, 132).At(Anchor.BottomLeft, 10, 10);
        // Takes exactly the place of the upgrade button, to be shown instead of it at the top
        // level.
        completeUpgrade = Kit.Label(Theme.Heading with { Color = Theme.Gold }).Translated("CARD_MAX_LEVEL")
            .Named("TopLevel").Sized(420, 132).At(Anchor.BottomLeft, 10, 10).Node;
        // typeNameText and rankText get their values inside this chain, so they must not be read
        // before it has run.
        this.Named("CardSheet").Sized(Width, SheetHeight).Add(
            Kit.Rays(Theme.Lilac.WithAlpha(0.22f), 760).CenteredAt(Anchor.Top, y: -330),
            cardSmall.CenteredAt(Anchor.Top, y: -330),
            nameCard.Across(Anchor.Top, 80, y: -650),
            Kit.Row().Across(Anchor.Top, 60, y: -742)
                .Add(Chip(typeNameText = Kit.Label(Theme.Caption)), rareBadge, Chip(rankText = Kit.Label(Theme.Caption))),
            containerParam.Sized(Width, 190).At(Anchor.Top, y: -832),
            bonus,
            buyWithDarkEnergy,
            completeUpgrade,
            whereText.Across(Anchor.Top, 64, y: -1172, margin: 10),
            PlaceForButtons.Sized(420, 132).At(Anchor.BottomRight, -10, 10),
            help.At(Anchor.Top, y: -830));
    }

    private void BuildEntry()
    {
        const float left = 332;
        // What is left beside the small card: 900 - 332 - 24 = 544, with 24 kept free at the right
        // edge.
        const float column = Width - left - 24;
        // Replaces the Body style that the field starts with, which the sheet keeps; the line here
        // is only 42 high against 56 there.
        addBonusText.Style = Theme.Caption with { Color = Theme.Gold };
        // The height is tight here too: addBonusText ends at 292 + 42 = 334, and the buttons begin
        // at 450 - 16 - 96 = 338. A taller text row needs a greater EntryHeight.
        this.Named("CardEntry").Sized(Width, EntryHeight).Add(
            Kit.Well().Stretched(),
            cardSmall.At(Anchor.Left, 24),
            nameCard.AlignedLeft().Sized(column, 52).At(Anchor.TopLeft, left + 6, -18),
            containerParam.Aligned(Anchor.Top).Sized(column, 188).At(Anchor.TopLeft, left, -72),
            normDescription.Sized(column, 38).At(Anchor.TopLeft, left, -258),
            activeBonusDescription.Sized(column, 38).At(Anchor.TopLeft, left, -258),
            addBonusText.Sized(column, 42).At(Anchor.TopLeft, left, -292),
            rareBadge.Sized(240, 60).At(Anchor.BottomLeft, left, 36),
            PlaceForButtons.Sized(288, 96).At(Anchor.BottomRight, -24, 16));
    }
}
