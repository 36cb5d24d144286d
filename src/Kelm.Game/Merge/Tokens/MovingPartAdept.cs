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

    /// <summary>The rectangle with which a carried token finds a cell. It stands on the point the token is held by.</summary>
    public static readonly Vector2 Reach = new(110, 80);

    private readonly Picture iconImg;
    private readonly Picture emptyHighlight;
    private MainGameData data = null!;
    private List<string>? sprites;

    public MovingPartAdept(Picture iconImg, Picture partnerGlow, Picture replaceGlow, Picture emptyHighlight)
    {
        (this.iconImg, this.emptyHighlight) = (iconImg, emptyHighlight);
        (SelectedIcon, ReplaceIconImage, SelectColorHover) = (partnerGlow, replaceGlow, Theme.Gold);
        Icon.CenteredAt(Anchor.Bottom).Size = new(CellInnerAdept.TokenSize);
        this.Sized(Reach.X, Reach.Y).Pivoted(Anchor.Bottom)
            .With(new BoxCollider(CellInnerAdept.CellSize.X + 12, CellInnerAdept.CellSize.Y + 8))
            .Add(Icon);
    }

    protected override float LiftHeight => Reach.Y / 2;

    private CellInnerAdept Inner => CellContainer.GetCellInner<CellInnerAdept>()!;

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    public override void DefaultSkin() => Inner.SetActiveMainView(false);

    public override void Merge() => StopCell();

    public override void CompleteMoveToBack()
    {
        base.CompleteMoveToBack();
        Inner.SetActiveMainView(CellContainer.CurrentModel is not null);
        Node.Position = Vector2.Zero;
    }

    public override int GetIndexIcon() => CellContainer.CurrentModel?.LevelUpgrade ?? 0;

    public string GetSpriteForIcon(int indexIcon)
    {
        var id = CellContainer.CurrentModel!.GetTrueId();
        sprites ??= data.GetResourceOfEntity<AdeptMergeViewData>(id, ModelResourceType.AdeptMergeView)?.Icons
            ?? throw new InvalidOperationException("The adept tokens have no pictures in this scene.");
        return sprites[Math.Clamp(indexIcon, 0, sprites.Count - 1)];
    }

    public override void UpdateLevelView(int indexIcon)
    {
        iconImg.Art = Icon.Art = GetSpriteForIcon(indexIcon);
        iconImg.Alpha = Icon.Alpha = CellContainer.CurrentModel is { IsMoveOnField: true } ? WorkingAlpha : 1;
    }

    public override ArtGraphic? ReplaceImageConfig() =>
        CellContainer.CurrentModel is null ? emptyHighlight : base.ReplaceImageConfig();

    public override Node? ReplaceIconGOConfig() => ReplaceImageConfig()?.Node;

    protected override void StartMove()
    {
        CellContainer.CurrentModel!.OpenBox();
        Inner.UpdateBoxState();
    }

    protected override Vector3 ChangeZPosForVector(Vector3 vector) => vector with { Z = 0 };
}
