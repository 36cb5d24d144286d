/*
 * Picks one adept of the selected island and levels it up as many times as the amount says.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>Level-ups for one adept. The amount is both the level sought and the number of level-ups.</summary>
public sealed class UpgradeAdeptReward(IDarkEntityData data) : RewardEntity(data)
{
    private const int HighestLevelSought = 49;

    public override void Make(BigInteger amount)
    {
        var level = (int)amount;
        var adepts = Player.SelectBuilding.Adepts;
        // The highest adept at or below the amount is preferred: with amount 10 and levels 4, 9
        // and 15, the 9 gets ten level-ups. With only 15 and 60, the lowest one up to 49 is taken,
        // the 15. When there is none, nothing is credited.
        var chosen = adepts.Where(adept => adept.LevelUpgrade <= level).MaxBy(adept => adept.LevelUpgrade)
            ?? adepts.Where(adept => adept.LevelUpgrade <= HighestLevelSought).MinBy(adept => adept.LevelUpgrade);
        if (chosen is null)
            return;

        for (var i = 0; i < level; i++)
            chosen.UpgradeLevel();
    }

    public override TypePointReward GetTypePoint() => TypePointReward.AdeptUpgrade;

    public override string Description() => Localized("ITEM_UPGRADE");

    public override string Format(BigInteger valueToFormat, int indexFormat) => Units.Level(valueToFormat);
}
