using Kelm.Engine.Animation;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Merge.Tokens;
using Kelm.Game.Screens.Boosters;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Runes;
using Kelm.Game.Ui;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Visuals;
using Kelm.Game.Ui.Screens.Pages;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Islands;

public sealed partial class IslandMergeScreen
{
    private const float PanelTop = 624;
    private const float RowTop = -350;
    private const float RimButtonsY = PanelTop + 40;
    private const float RimButtonSize = 108;

    private readonly Picture spawnAdeptIcon = Kit.Icon("adepts/level-1", 124);
    private readonly LevelBadge spawnAdeptLevel = Kit.Badge("1", Hue.Violet, 44);
    private readonly OldPriceTag priceSecond = new();
    private readonly Node summonPrice = Kit.Box("Prices").Stretched();
    private readonly Label summonFull =
        Kit.Label(Theme.Body with { Wrap = false }).Translated("ISLAND_PLACE_FULL").Named("PlaceFull").Hidden();
    private readonly Node rewardsElsewhere = Kit.Dot(34).Named("RewardsElsewhere").CenteredAt(Anchor.TopRight, -6, -6).Hidden().Node;
    private readonly Label speedAdeptsText = Kit.Label(Theme.Small with { Wrap = false }).Named("Income").Tinted(Theme.Gold);
    private readonly Label speedFactorText = Kit.Label(Theme.Caption with { Wrap = false }).FitWidth(RimButtonSize - 20);
    private readonly Picture speedIcon = Kit.Icon("island-screen/fast-forward", 50);
    private readonly Label speedBackCaption =
        Kit.Label(Theme.Small with { Wrap = false }).Translated("BOOSTER_HASTE_BACK_SHORT").FitWidth(RimButtonSize - 20).Hidden();
    private readonly Label speedBackText = Kit.Label(Theme.Small with { Wrap = false }).Named("SpeedBackText");
    private readonly Node speedBackTip = Kit.Box("SpeedBack");
    private readonly PointRewardFly[] boardRewardPoints = [new(TypePointReward.Discount), new(TypePointReward.SpeedUp)];
    private readonly CustomButton flyOnButton = new(Hue.Green, "ISLAND_NEXT_GO");
    private readonly CustomButton buyButton;
    private readonly CustomButton speedBonusBtn;
    private readonly Node placeSummon = Kit.Box("PlaceSummon");
    private readonly (Node Place, Group Fade)[] rowFades;

    public IslandMergeScreen()
    {
        leftBadges.Add(
            new EventJumpBadge(), new EventCastleBadge(), new EventArtifactBadge(),
            new EventBattleBadge(), new EventInventorBadge());
        rightBadges.Add(new EventFortuneBadge()).AddEach(Enum.GetValues<OfferType>().Where(type => type != default).Select(
            type => new OfferBadge(type, $"offers/{type.ToString().ToLowerInvariant()}")));
        buyButton = SummonButton();
        speedBonusBtn = new CustomButton { IsClickableAlways = true }.Named("SpeedBonus").OnClick(TapSpeedUp).Add(
            Kit.TapArea(),
            Kit.RoundFace(Hue.Orange, speedIcon.At(0, 16), speedBackCaption.At(0, 18), speedFactorText.At(0, -18)));

        // The boards are played through the world's colliders, so the panel takes no taps.
        var panel = Kit.Panel().Named("BoardPanel").Across(Anchor.Bottom, PanelTop - 90, y: 90, margin: 14);
        panel.BlocksInput = false;
        panel.Add(
            new MergeAdeptContainer(spawnAdeptIcon, spawnAdeptLevel.Node).At(Anchor.Top, y: -50),
            new ProgressIsland().CenteredAt(Anchor.Top, y: -4),

            // Over the end of the island's progress bar, which names the next island: there it covers no cave or barrel.
            flyOnButton.Named("FlyOn").Sized(200, 88).CenteredAt(Anchor.TopRight, -136, -4)
                .With(new PulseObject()).OnClick(OpenNextIsland),
            InRow(placeCastleButton, 28, 300),
            InRow(placeResourceButton, 344, 280),
            InRow(placeSummon.Add(buyButton.Stretched(), boardRewardPoints[0]), 640, 384));
        rowFades = [.. new[] { placeCastleButton, placeResourceButton, placeSummon }.Select(FadeOf)];
        panel.With(new ClipMachine(new Clip("Rise", 0.35f).First().Alpha(panel, "0 0.2:1 1")));

        // Adepts come from the board here, and not for free.
        placeChibiButton.SetActive(false);
        main.Add(
            IncomeLine().CenteredAt(Anchor.TopLeft, 350, -127),
            new RuneFactorPill(),
            Kit.Box("PlaceSpeed").Sized(RimButtonSize).At(Anchor.BottomLeft, 16, RimButtonsY)
                .Add(speedBonusBtn.Stretched(), boardRewardPoints[1]),

            // Beside the button, over the rates for a moment, and clear of the caves' numbers above.
            speedBackTip.Sized(440, 64).At(Anchor.BottomLeft, RimButtonSize + 24, RimButtonsY + 22).Hidden()
                .Add(Kit.Plate(Theme.Ink.WithAlpha(0.9f)).Stretched(), speedBackText.Stretched(12, 4, 12, 4)),
            CustomButton.Round(Hue.Violet, "island-screen/map", RimButtonSize).Named("ToMap")
                .At(Anchor.BottomRight, -16, RimButtonsY).OnClick(() => root.Close(this)).Add(rewardsElsewhere));

        // The screen lies under the HUD, and its window has to cover it.
        var confirm = new ConfirmBuyBooster();
        this.Add(panel, new Canvas { SortingOrder = UiOrder.Screens - 1 }.Named("Windows").Stretched().Add(confirm));
        AddPage(PageId.ConfirmBuyBooster, confirm).BackTo(PageId.CloseConfirmPage);
        AddPage(PageId.CloseConfirmPage);
    }

    private static (Node, Group) FadeOf(Node place)
    {
        var fade = new Group();
        place.With(fade);
        return (place, fade);
    }

    // The hollow stands in for a button that the player has not been given yet.
    private static Node InRow(Node place, float x, float width)
    {
        place.Spawn(Kit.Well().Stretched(6)).Node.SendToBack();
        return place.Sized(width, ButtonHeight).At(Anchor.TopLeft, x, RowTop);
    }

    // A full board is named on the button, as on the cave's, and a tap then is answered rather than ignored.
    private CustomButton SummonButton()
    {
        var price = Kit.Label(Theme.Body with { Wrap = false }).Named("Price");
        var text = Kit.Box("Text").Stretched(124, 4, 18, 0).Add(
            Kit.Label(Theme.Body with { Wrap = false }).Translated("ISLAND_SUMMON").Across(Anchor.Center, 46, y: 23),
            summonPrice.Add(Kit.IconWithText(Kit.Icon("icons/gold", 40), price, 6).Across(Anchor.Center, 46, y: -20)),
            summonFull.Across(Anchor.Center, 46, y: -20));
        var level = spawnAdeptLevel.Named("Level").CenteredAt(Anchor.BottomLeft, 24, 16);
        var button = new CustomButton(Hue.Green, spawnAdeptIcon.CenteredAt(Anchor.Left, 68, 8), text, level)
        {
            InnerText = price,
            IsClickableAlways = true,
        };
        return button.Named("Summon").OnClick(BuyAdept).Add(priceSecond.CenteredAt(Anchor.Top, 50, 8).Hidden());
    }

    // The rate is what the adepts carry in; while runes or a speed-up work, the storage pays that out multiplied. The
    // factor stands by the storage's own picture: beside the bare rate it read as a factor on the rate itself.
    private RowLayout IncomeLine()
    {
        var factor = Kit.Label(Theme.Small with { Wrap = false, Color = Theme.Gold }).Named("IncomeFactor");
        var storageFactor = Kit.IconWithText(Kit.Icon("island-screen/storage", 34), factor, 2).Named("StorageFactor").FitWidth();
        return Kit.Row(8).Named("IncomeLine").Add(
            Kit.Label(Theme.Small with { Wrap = false }).Translated("ISLAND_INCOME").Tinted(Theme.Lilac).FitWidth(),
            speedAdeptsText.FitWidth(),
            storageFactor.With(new RuneFactor(Kit.Label(Theme.Small), true, factor)));
    }
}
