using Kelm.Game.Economy.Quests;
using Kelm.Game.Screens.RewardItems;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Quests;

/// <summary>A quest's details and rewards. It closes with whether the player took them.</summary>
[Screen(ScreenIdentificator.QuestInfo)]
public sealed partial class QuestInfoScreen : BaseScreen
{
    private const float CloseSeconds = 0.1f;

    private QuestEntity questEntity = null!;
    private bool isGetReward;
    private bool isClosing;

    public override void InitParam(IScreenParam? param) => questEntity = (QuestEntity)param!;

    public void GetReward()
    {
        isGetReward = true;
        CloseInfo();
    }

    public void CloseInfo()
    {
        if (isClosing)
            return;

        isClosing = true;
        CloseLast();
        root.After(CloseSeconds, () => root.Close(this));
    }

    protected override void InitScreen()
    {
        nameQuestText.Text = questEntity.GetLocaleDescription(data.LocaleData);
        frame.Title.Text = questEntity.GetLocaleShortDescription(data.LocaleData);
        QuestIcon.Create(questEntity, data, placeIcon, isBig: true);
        // Amounts are drawn when the chest opens, so a range is shown as a range and not as a draw that may differ.
        foreach (var reward in questEntity.UseBuilding.GetCurrentRewardForQuest(questEntity)?.Rewards ?? [])
        {
            var item = ChestItem.Factory.Create(ChestItem.Factory.Of(ChestItemLook.Named, reward), rewardsContainer);
            item.IndexFormat = 1;
            item.Init(reward);
        }

        // Gold goes on coming in while the window is open.
        Listen(questEntity.onUpdate, ShowProgress);
        ShowProgress();
        ShowPage(PageId.QuestInfoMain);
    }

    protected override object ParamForClose() => isGetReward;

    private void ShowProgress()
    {
        var isComplete = questEntity.IsValueEqualGoal;
        (fill.Value, fill.Hue) = (questEntity.Progress, isComplete ? Hue.Green : Hue.Blue);
        fill.Label.Text = questEntity.FormatCount();
        getButton.Node.SetActive(isComplete);
        okButton.Node.SetActive(!isComplete);
    }
}
