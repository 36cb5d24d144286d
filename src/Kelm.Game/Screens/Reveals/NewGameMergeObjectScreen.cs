using Kelm.Engine.Animation;
using Kelm.Game.Core.Player;
using Kelm.Game.Merge.Views;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.Reveals;

/// <summary>Celebrates a level of adept or cave that the player has never had before.</summary>
[Screen(ScreenIdentificator.NewMergeObjectLevelView)]
public sealed partial class NewGameMergeObjectScreen : BaseRewardScreen
{
    public const string HitAnim = "hit";
    public const string FullAnimKey = "Full";
    public const string NewAdeptKey = "COLLECTION_NEW_ADEPT";
    public const string FirstAdeptKey = "COLLECTION_FIRST_ADEPT";
    public const string NewSourceKey = "COLLECTION_NEW_SOURCE";

    private static readonly string[] AdeptsSkins = ["01", "02", "03", "04", "05", "06", "07", "08", "09", "10", "11", "12"];
    private static readonly string[] SourceSkins = ["3_small_full", "6_medium_full", "9_large_full"];

    private ScreenParamMergeObject currentVals = null!;
    private bool animEnded;

    public override void InitParam(IScreenParam? param) => currentVals = (ScreenParamMergeObject)param!;

    public void PlayAnim()
    {
        var (isAdept, level) = (currentVals.ObjectType == GameMergeObjectType.Adept, currentVals.Level);
        continueButton.Interactable = animEnded = false;
        SetVisible(!isAdept, isAdept);
        if (isAdept)
        {
            SetHeader(level == 1 ? FirstAdeptKey : NewAdeptKey, level);
            SetBadgeLvl(level, level - 1);
            Dress(chibi, AdeptsSkins, level - 1);
        }
        else
        {
            SetHeader(NewSourceKey, level + 1);
            SetBadgeLvl(level + 1, level);
            ShowSources(level);
        }

        animator.Play(FullAnimKey);
    }

    public void SetVisible(bool sourceVisible, bool adeptVisible)
    {
        Array.ForEach(sources, figure => figure.Node.SetActive(sourceVisible));
        Array.ForEach(chibi, figure => figure.Node.SetActive(adeptVisible));
    }

    public void SetHeader(string key, int level) => textHeader.Text = data.LocaleData.Format(key, level);

    public void SetBadgeLvl(int resultLvl, int currentLvl)
    {
        badges[0].Label.Text = badges[1].Label.Text = $"{currentLvl}";
        badges[2].Label.Text = $"{resultLvl}";
    }

    public void AnimationEnded() => continueButton.Interactable = animEnded = true;

    public void CloseScreen()
    {
        if (animEnded)
            root.Close(this);
    }

    protected override void InitScreen()
    {
        PlayRewardParticle();
        PlayAnim();
    }

    // The first two figures are the pair that merges, and the third is what comes of it.
    private static void Dress(Rig[] figures, string[] skins, int level)
    {
        var index = Math.Clamp(level, 0, skins.Length - 1);
        for (var i = 0; i < figures.Length; i++)
            figures[i].SetSkin(skins[i == 2 ? index : Math.Max(index - 1, 0)]);
    }

    private void ShowSources(int level)
    {
        var cave = BoardResources.CaveRig(player.SelectBuilding.LocationObjectId);
        foreach (var figure in sources)
        {
            figure.Source = cave;
            figure.Play(HitAnim).Speed = 0;
        }

        Dress(sources, SourceSkins, level);
    }

    /// <param name="Level">Of an adept the new level, counted from 1; of a cave the level before the new one.</param>
    public sealed record ScreenParamMergeObject(GameMergeObjectType ObjectType, int Level) : IScreenParam;
}
