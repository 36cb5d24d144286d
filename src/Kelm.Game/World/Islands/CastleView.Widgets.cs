using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Storage;
using Kelm.Game.World.Objects;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.World.Islands;

// The look of what stands on a built island and of its labels, which are measured in pixels from the middle of the grass.
public sealed partial class CastleView
{
    private const float RatesY = -266;
    private const float RatesPitch = SpeedInfo.Width + 8;

    private readonly Dictionary<TypeCard, (SpeedInfo Label, Effect Upgrade)> rates = [];
    private readonly ChibikCounter chibikCounter = new();
    private readonly Picture flyicon = Kit.Icon("icons/gold", 56).At(0, 200).Hidden();

    // The whole house takes the tap that empties the storage, up to just under the labels over its roof: the tall ones,
    // as the pyramid, are tapped high as often as at the door.
    private readonly SelectObject selectCastle = new SelectObject().Named("Storage").At(0, 2.45f).Hidden()
        .With(new BoxCollider(3.8f, 4.7f));

    private readonly PointRewardFly[] pointsFlyHere =
    [
        RewardPoint(TypePointReward.Castle, IslandPlan.Door + new Vector2(0, 1.5f)),
        RewardPoint(TypePointReward.Adept, IslandPlan.Junction),
        RewardPoint(TypePointReward.AdeptUpgrade, IslandPlan.Junction),
        RewardPoint(TypePointReward.Slot, IslandPlan.Cells[0]),
        RewardPoint(TypePointReward.SlotUpgrade, IslandPlan.Cells[0]),
    ];

    public CapacityViewer CapacityViewer { get; } = new();

    public Node SelectCastleObj => selectCastle.Node;

    private static PointRewardFly RewardPoint(TypePointReward type, Vector2 place)
    {
        var flash = Effects.MergeFlash().Sorted(SortingLayer.Default, IslandPlan.LabelsOrder);
        return new PointRewardFly(type) { FxCompleteFly = flash }.Named($"{type}Point").At(place.X, place.Y).Add(flash);
    }

    /// <summary>The labels of an island at work. The rates line its front rim, and each opens its card's screen.</summary>
    private Node WorkLabels(Rig house, IslandGauges gauges)
    {
        CapacityViewer.At(gauges.Capacity.X, gauges.Capacity.Y);
        chibikCounter.At(gauges.Adepts.X, gauges.Adepts.Y);
        var parts = new Node("Rates").Hidden().Add(
            Rate(TypeCard.Storage, new("island-screen/storage", "RATE_STORAGE"), column: -1, lookAt: new(0, -2.4f), house),
            Rate(TypeCard.Cave, new("icons/cave", "RATE_CAVES"), column: 0, lookAt: new(0, -6.2f)),
            Rate(TypeCard.Adept, new("icons/adept", "RATE_ADEPTS"), column: 1, lookAt: new(0, -5.6f)));

        // The bar over the roof is where a player looks for the gold, so a tap there empties the storage as well.
        var barTap = new Node("StorageBarTap").With(new BoxCollider(330, 72), new SelectLocationCollider(selectCastle));
        CapacityViewer.Add(barTap);
        EnableAfterSelect.AddRange([parts, selectCastle.Node, barTap]);
        return new Node("WorkLabels").Add(CapacityViewer, chibikCounter, parts, flyicon);
    }

    private IslandObject Rate(TypeCard typeCard, SpeedInfo label, int column, Vector2 lookAt, params ISorted[] raised)
    {
        var place = new Vector2(column * RatesPitch, RatesY);
        var upgrade = Effects.MergeFlash();
        rates[typeCard] = (label, upgrade);
        var part = new IslandObject(typeCard, this) { CameraParamDefault = new(8.8f, lookAt - (place / Camera.PixelsPerUnit)) };
        part.SelectRenders.AddRange(raised);

        // A canvas of its own, so that its screen can lift this label alone above the tint.
        var canvas = new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = IslandPlan.LabelsOrder }.Named("Label");
        part.LocationObjectCanvas = new LocationObjectCanvas(canvas);
        part.With(part.LocationObjectCanvas, new BoxCollider(SpeedInfo.Width, SpeedInfo.Height));
        return part.Named($"{typeCard}Rate").At(place.X, place.Y).Add(canvas.Add(label, upgrade));
    }
}
