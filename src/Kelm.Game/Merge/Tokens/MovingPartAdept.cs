/*
 * Shows an adept token while it is dragged or flies, and keeps the cell's resting icon in step
 * with it. Pictures are looked up by the current token's level, so the lookup needs a token in the
 * cell. DefaultSkin hides the resting view for a flight and CompleteMoveToBack restores it
 * according to the model the cell holds by then.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;

namespace Kelm.Game.Merge.Tokens;

/// <summary>An adept token in the hand. Picking up a closed box opens it.</summary>
public sealed class MovingPartAdept : MovingPartCell<AdeptMergeModel>
{
    private const float WorkingAlpha = 0.48f;

    /// <summary>The token is picked up from anywhere in its cell, a little beyond its edges too.</summary>
    private static readonly Vector2 grip = CellInnerAdept.CellSize + new Vector2(12, 8);

    private readonly Picture iconImg;
    private readonly Picture emptyHighlight;
    private MainGameData data = null!;
    /// <summary>
    /// Filled by the first lookup and kept for later tokens, which works because BoardResources
    /// registers one list for them all.
    /// </summary>
    private List<string>? sprites;

    public MovingPartAdept(Picture iconImg, Picture partnerGlow, Picture replaceGlow, Picture emptyHighlight)
    {
        (this.iconImg, this.emptyHighlight) = (iconImg, emptyHighlight);
        (SelectedIcon, ReplaceIconImage, SelectColorHover) = (partnerGlow, replaceGlow, Theme.Gold);
        Icon.CenteredAt(Anchor.Center).Size = new(CellInnerAdept.TokenSize);
        this.Sized(CellInnerAdept.CellSize.X, CellInnerAdept.CellSize.Y).With(new BoxCollider(grip.X, grip.Y)).Add(Icon);
    }

    // Rows stand close: a lifted token would hang over the row above while the pointer is still on its own.
    protected override float LiftHeight => 0;

    protected override Rect Figure => Rect.Around(Vector2.Zero, new(CellInnerAdept.TokenSize));

    protected override IHasNode RestingFigure => Inner.IconRect;

    private CellInnerAdept Inner => CellContainer.GetCellInner<CellInnerAdept>()!;

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    /// <summary>
    /// In a swap, Drop calls this on the displaced token, so its resting icon doesn't stay in the
    /// cell while the piece flies.
    /// </summary>
    public override void DefaultSkin() => Inner.SetActiveMainView(false);

    public override void Merge() => StopCell();

    public override void CompleteMoveToBack()
    {
        base.CompleteMoveToBack();
        Inner.SetActiveMainView(CellContainer.CurrentModel is not null);
        // The piece may have flown to another cell, but it still belongs to this one and must wait
        // here for the next token.
        Node.Position = Vector2.Zero;
    }

    public override int GetIndexIcon() => CellContainer.CurrentModel?.LevelUpgrade ?? 0;

    public string GetSpriteForIcon(int indexIcon)
    {
        var id = CellContainer.CurrentModel!.GetTrueId();
        sprites ??= data.GetResourceOfEntity<AdeptMergeViewData>(id, ModelResourceType.AdeptMergeView)?.Icons
            ?? throw new InvalidOperationException("The adept tokens have no pictures in this scene.");
        // Index 0 is the first picture. Out of twelve, -1 also gives the first, and 12 or more
        // gives the last.
        return sprites[Math.Clamp(indexIcon, 0, sprites.Count - 1)];
    }

    public override void UpdateLevelView(int indexIcon)
    {
        // The resting icon and the moving one are separate pictures; both change together so that
        // the token looks the same before and after pick-up.
        iconImg.Art = Icon.Art = GetSpriteForIcon(indexIcon);
        iconImg.Alpha = Icon.Alpha = CellContainer.CurrentModel is { IsMoveOnField: true } ? WorkingAlpha : 1;
    }

    /// <summary>
    /// An empty cell offers its own glow as a place to drop; an occupied one leaves the choice to
    /// the base class.
    /// </summary>
    public override ArtGraphic? ReplaceImageConfig() =>
        CellContainer.CurrentModel is null ? emptyHighlight : base.ReplaceImageConfig();

    public override Node? ReplaceIconGOConfig() => ReplaceImageConfig()?.Node;

    protected override void StartMove()
    {
        // The model opens first, since UpdateBoxState reads IsOpenBox; it plays the puff only if
        // the box was still showing.
        CellContainer.CurrentModel!.OpenBox();
        Inner.UpdateBoxState();
    }

    protected override Vector3 ChangeZPosForVector(Vector3 vector) => vector with { Z = 0 };
}
