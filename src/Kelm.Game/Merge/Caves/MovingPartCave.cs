using Kelm.Game.Merge.Model;
using Kelm.Game.Merge.Views;
using Kelm.Game.World.Ambient;

namespace Kelm.Game.Merge.Caves;

/// <summary>A cave: a figure whose skin shows its size and its fill, and a picture of it that can be carried.</summary>
public sealed partial class MovingPartCave : MovingPartCell<CellModel>, IHeightObject
{
    public const string ShowUpAnim = "appearance";
    public const string LevelUpAnim = "level_up";
    public const string HitAnim = "hit";
    public const string SkinDefault = "default";

    private const int SkinsPerSize = 3;
    private const int MarkRanks = 6;
    private const int CrownRank = 3;

    // The marks are drawn for a large cave, and shrink with a medium one so that they stand beside its shoulders.
    private const float MediumMarkScale = 0.86f;
    private const string MarksArt = "boards/cave-marks";
    private const float MovingDepth = -200;

    public static readonly IReadOnlyList<string> SkinsView =
    [
        "1_small_empty", "2_small_part", "3_small_full",
        "4_medium_empty", "5_medium_part", "6_medium_full",
        "7_large_empty", "8_large_part", "9_large_full",
    ];

    private bool isShowAnim;

    public string Skin => resourceAnim.Skin;

    private CellInnerCave Inner => CellContainer.GetCellInner<CellInnerCave>()!;

    private Vector2 RestPosition => Inner.GetDefaultLevelView()?.Positions[GetIndexIcon()] ?? Rest;

    public void ChangeZPos(float zPosNew)
    {
        // At rest a cave has its plot's depth, and on the move it is above everything.
    }

    public override void DefaultSkin() => SetSkinResourceAnim(SkinDefault);

    public override void UpdateData()
    {
        base.UpdateData();
        if (CellContainer.CurrentModel is not null)
            return;

        isShowAnim = false;
        Node.Position = Rest;
    }

    public override int GetIndexIcon() =>
        Inner.GetDefaultLevelView() is { } view
            ? (int)(Math.Clamp(CellContainer.CurrentModel!.DeltaResources, 0, 1) * (view.Icons.Count - 1))
            : 0;

    public int GetIndexSkinSkeleton() => Math.Min(GetIndexIcon() + (SkinsPerSize * Inner.LevelForView()), SkinsView.Count - 1);

    public override void UpdateLevelView(int indexIcon)
    {
        if (Inner.GetDefaultLevelView() is not { } view)
            return;

        Icon.Art = view.Icons[indexIcon];
        if (!CellContainer.CurrentModel!.IsLockUpdate && !IsAloft)
            SetSkinResourceAnim(SkinsView[GetIndexSkinSkeleton()]);
        if (!IsMove)
            Node.Position = view.Positions[indexIcon];
    }

    public void HitAnimation() => resourceAnim.Play(HitAnim);

    public void UpdateAnim() => resourceAnim.Play(LevelUpAnim);

    public void ForceNoShowUpAnim()
    {
        isShowAnim = true;
        SetSkinResourceAnim(SkinsView[GetIndexSkinSkeleton()]);
    }

    // The marks stand on the cave: they pop up, squash and jump with it.
    protected override void OnLateUpdate()
    {
        if (!levelMark.Node.ActiveSelf)
            return;
        var (offset, scale) = resourceAnim.RootPose();
        levelMarks.AnchoredPosition = offset * resourceAnim.UnitsPerPixel;
        levelMarks.Scale = scale;
    }

    protected override void ShowIcon(bool isShown)
    {
        base.ShowIcon(isShown);
        overIsland.Enabled = isShown;
        if (!isShown)
            Node.Depth = 0;
    }

    protected override Vector2 CalculateStartOffset(Vector2 touch) => touch - RestPosition;

    protected override Vector3 ChangeZPosForVector(Vector3 vector) => vector with { Z = MovingDepth };

    protected override Vector3 ConvertPos(Vector3 vector) => new(vector.AsVector2() + RestPosition, MovingDepth);

    private void SetSkinResourceAnim(string skinName)
    {
        if (skinName == SkinDefault && Skin == SkinDefault)
            return;

        resourceAnim.SetSkin(skinName);
        ShowLevelMark(skinName == SkinDefault ? 0 : Inner.RankInSize());
        var cave = CellContainer.CurrentModel;
        resourceAnim.Play(!isShowAnim && (skinName == SkinDefault || cave is { IsFirstUpdate: true }) ? ShowUpAnim : HitAnim);
        isShowAnim = true;
        if (cave is not null)
            cave.IsFirstUpdate = false;
    }

    // Sizes repeat from one level to the next, so each of those levels gains a shape that the one below lacks: pillars and
    // towers behind the cave, and from the third on a crown before it, out of which its crystals rise.
    private void ShowLevelMark(int rank)
    {
        var shown = Math.Min(rank, MarkRanks);
        var scale = Inner.LevelForView() == 1 ? MediumMarkScale : 1;
        levelMark.Node.Scaled(scale).SetActive(shown > 0);
        levelCrown.Node.Scaled(scale).SetActive(shown >= CrownRank);
        if (shown > 0)
            levelMark.Art = $"{MarksArt}#rank-{shown}";
        if (shown >= CrownRank)
            levelCrown.Art = $"{MarksArt}#rank-{shown}-front";
    }
}
