/*
 * Selecting one part of an island lifts it above its surroundings by a fixed sorting offset, and
 * closing its screen takes the same offset off again. OnSelect and OnScreenClose both go through
 * Raise, which moves the renders, the masks and the castle's adepts together and then fills or
 * empties the world tint. Closing also hands the selection back to the castle object.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Tutorial.Selection;
using Kelm.Game.Tutorial.Tints;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Islands;

/// <summary>One part of an island (its storage, caves or adepts), which opens the screen of its card.</summary>
public sealed class IslandObject : ZoomLocationObject
{
    public const int AddToSortingOrder = 550;

    private readonly TypeCard typeCard;
    private readonly LocationObject castleMain;
    private bool isRaised;

    public IslandObject(TypeCard typeCard, LocationObject castleMain)
    {
        (this.typeCard, this.castleMain) = (typeCard, castleMain);
        OpenScreen = ScreenIdentificator.SelectIslandObject;

        // It zooms back to the island, not to the map.
        IsHideWorld = IsUnblockDrag = IsTransitAudioToDefaultAfterZoomOut = false;
        IsLockSavePos = true;
    }

    /// <summary>Raised above the tint while it is selected.</summary>
    public List<ISorted> SelectRenders { get; } = [];

    public List<SpriteMask> SpriteMasks { get; } = [];

    public override void OnSelect(Vector2 posTouch)
    {
        base.OnSelect(posTouch);
        Raise(true);
    }

    public override IScreenParam GetParamForScreen() => new IslandObjectScreenParam(typeCard);

    public override void OnScreenClose()
    {
        base.OnScreenClose();
        Location.SetSelectObject(castleMain);
        Raise(false);
    }

    private void Raise(bool isUp)
    {
        // The offsets are added to whatever order is there, so a second raise in a row would add
        // 1100 in place of 550, and one lowering would leave the part too high.
        if (isRaised == isUp)
            return;
        isRaised = isUp;
        var by = isUp ? AddToSortingOrder : -AddToSortingOrder;
        foreach (var render in SelectRenders)
            render.SortingOrder += by;
        foreach (var mask in SpriteMasks)
        {
            // Both ends shift alike and the range keeps its width: 10 to 20 becomes 560 to 570.
            if (mask.Range is { } range)
                mask.Range = range with { FromOrder = range.FromOrder + by, ToOrder = range.ToOrder + by };
        }

        var castleView = castleMain as CastleView;
        castleView?.MoveAllAdeptsToTop(by);
        if (typeCard == TypeCard.Cave)
            castleView?.Spawner?.MergeContainer.MoveToTop(by);
        SwitchObjectOnSelect(isUp);
        var tint = TintScreen.FindLast(SelectObjectStepGraph.TintScreenType.WorldDefault);
        if (isUp)
            tint?.MoveElementHere(this, isDarkImage: false);
        else
            tint?.ClearElements();
    }
}
