using Kelm.Engine.Audio;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Economy.Rewards;

namespace Kelm.Game.Screens.RewardItems;

/// <summary>A card drawn from a pack. One that the player has already turns into dark energy.</summary>
public sealed partial class ChestItemCard : ChestItem
{
    private KelmPlayer player = null!;
    private AudioManager audio = null!;
    private CardReward rewardEntity = null!;
    private ChestItem? fallbackItem;
    private bool isTransformComplete = true;

    public bool IsDuplicat { get; private set; }

    [Inject]
    public void InitChestCard(KelmPlayer player, AudioManager audio) => (this.player, this.audio) = (player, audio);

    public override void Init(RewardEntity reward)
    {
        rewardEntity = (CardReward)reward;
        IsDuplicat = ContinueInit(reward, false, true);
        var card = cardSmall.Card = rewardEntity.UsingCard ?? rewardEntity.CardComplete;
        newInfo.SetActive(!IsDuplicat);
        duplicateOf.Text = card is null ? "" : LocaleData.Instance.GetLocaleString(card.LocalizedKeyName);
        if (IsDuplicat)
            Run(Transform());
        else
            audio.PlayOneShootSound(Sound.Get("card-new"));

        player.SendEvent(AnalyticEvents.OpenSpellBook, new()
        {
            ["count"] = rewardEntity.UsePack?.CountOpenFull ?? 0,
            ["name_card"] = card?.LocalizedKeyName ?? "",
            ["is_duplicate"] = IsDuplicat,
            ["current_island"] = (player.CurrentBuilding ?? player.SelectBuilding).LocationObjectId.ToString(),
        });
    }

    public override void CompleteAll()
    {
        if (isTransformComplete)
            return;
        StopAllRoutines();
        isTransformComplete = true;
        ContinueInit(rewardEntity, true, true);
        stateCard.Node.SetActive(false);
        fallBackInfo.SetActive(true);
        fallbackItem?.Node.SetActive(true);
    }

    private IEnumerable<Wait> Transform()
    {
        Reward = DupReward!;
        var look = new Group();
        fallbackItem = Factory.Create(() => new ChestItem(ChestItemLook.Prize).With(look).Scaled(1.3f).Hidden(), this);
        fallbackItem.ContinueInit(Reward, true, false);
        isTransformComplete = false;
        yield return Wait.Seconds(0.5f);

        fallBackInfo.SetActive(true);
        fallBackInfo.Scaled(1.8f).ScaleTo(1, 0.2f, Ease.OutBack);
        yield return Wait.Seconds(0.7f);

        stateCard.FadeTo(0, 0.2f);
        poof.Play();
        audio.PlayOneShootSound(Sound.Get("card-repeat"));
        yield return Wait.Seconds(0.35f);

        stateCard.Node.SetActive(false);
        isTransformComplete = true;
        fallbackItem.Node.SetActive(true);
        fallbackItem.CompleteMove();
        look.Alpha = 0;
        look.FadeTo(1, 0.1f);
    }
}
