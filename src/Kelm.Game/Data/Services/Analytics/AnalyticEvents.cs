/*
 * Collects the strings sent to analytics, so that senders share one spelling. Some are complete
 * names, some are prefixes ending in an underscore, and some are format patterns that need filling
 * in before use. Changing a value makes later data arrive under a different name from the data
 * already gathered.
 */
namespace Kelm.Game.Data.Services.Analytics;

/// <summary>The names of all analytics events and user properties.</summary>
public static class AnalyticEvents
{
    /// <summary>
    /// A prefix, as the trailing underscore shows: a suffix of 3 gives "tutorial_complete_3".
    /// </summary>
    public const string TutorialComplete = "tutorial_complete_";
    public const string ABCategory = "ab_category";
    public const string ABCategory2 = "ab_category_2";
    public const string ABCategory3 = "ab_category_3";
    public const string InstallDate = "install_date";
    /// <summary>
    /// A pattern with two places, to be filled by string.Format: 1 and 2 give "isl_1_2_level".
    /// </summary>
    public const string IslandLevel = "isl_{0}_{1}_level";
    /// <summary>
    /// Takes two values like the pattern above: 1 and 2 give "isl_1_2_adept_count".
    /// </summary>
    public const string AdeptsIsland = "isl_{0}_{1}_adept_count";
    public const string CountPurchasing = "count_purchasing";
    public const string AmountAllPurchase = "amount_purchasing";
    /// <summary>
    /// A user property, which AdsEntity sets to the global total after each completed
    /// advertisement.
    /// </summary>
    public const string CountWatchAds = "count_watched_ads";
    /// <summary>
    /// Another prefix that needs a suffix.
    /// </summary>
    public const string Conversion = "conversion_";
    public const string BuyAdept = "buy_adept";
    public const string BuyResource = "buy_resource";
    public const string MergeResource = "merge_resource";
    public const string TutorialProgress = "tutorial_progress";
    public const string Collect = "collect";
    public const string IslandUpgradeCastle = "isl_levelup";
    public const string Merge = "merge";
    public const string AddChest = "chest";
    public const string ShowDarkEnergyInfo = "open_darkenergy_info";
    public const string BuyProduct = "buy_product";
    public const string BuyForCrystal = "buy_for_crystal";
    /// <summary>
    /// Sent by AdsEntity for each completed advertisement, with its place as a parameter; the total
    /// goes into the separate count property.
    /// </summary>
    public const string WatchAds = "watch_ads";
    /// <summary>
    /// Easily confused with "isl_levelup" above, which is a different event.
    /// </summary>
    public const string IslandPassed = "level_up";
    /// <summary>
    /// Sent by AdsEntity when its milestone of three advertisements and OrderBuilding 2 is met.
    /// </summary>
    public const string Island2And3Ads = "island_2_and_3_ads";
    public const string StartFortune = "start_fortune";
    public const string ShowStartedPack = "show_started_pack";
    public const string ShowFortunaPack = "show_fortuna_pack";
    public const string StartBlackFortuneEvent = "start_black_fortune";
    public const string StartCastleEvent = "start_castle_event";
    public const string StartArtifactEvent = "start_artifact_event";
    public const string StartBattleEvent = "start_battle_event";
    /// <summary>
    /// Distinct from "start_battle_event" just above, so the two must not be swapped.
    /// </summary>
    public const string StartBattle = "start_battle";
    public const string EndBattle = "end_battle";
    public const string SpinBarrel = "spin_barrel";
    public const string CompleteBlackFortune = "complete_black_fortune";
    public const string CompleteCastleEvent = "complete_castle_event";
    public const string DarkEnergy = "dark_energy";
    public const string EnterToCastleEvent = "enter_castle_event";
    public const string OpenBarrel = "open_barrel";
    public const string ExitWithRewardCastleEvent = "exit_with_reward_castle_event";
    public const string ContinueCastleEvent = "continue_castle_event";
    public const string OpenSpellBook = "open_spell_book";
    public const string ApplyCardOnIsland = "apply_card_on_island";
    public const string UpgradeCard = "upgrade_card";
    public const string GetFreeSpellBook = "get_free_spell_book";
    public const string ApplyRune = "apply_rune";
    public const string QuestComplete = "quest_complete";
    public const string BuyIsland = "buy_island";
}
