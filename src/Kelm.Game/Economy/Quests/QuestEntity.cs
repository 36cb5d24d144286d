/*
 * Holds the state of one quest and leaves the listening to the checker that matches its type. An
 * island sets the goal parameters and itself as the building, then StartWork takes the reference
 * value and starts the checker. The checker reports through UpdateCurrentValue, which limits the
 * value to the goal, stops the checker when the goal is met and tells the views. TryGetReward then
 * hands the finished quest back to the island. Progress survives in the save, while the goal
 * parameters have to be set again.
 */
using System.Globalization;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Records;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Quests.Checkers;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Quests;

/// <summary>A quest that an island offers: a value that its checker raises towards a goal.</summary>
public sealed class QuestEntity : DarkEntity, IScreenParam
{
    private const string ValueKey = "value";
    private const string BeginValueKey = "begin_value";
    private const string InUseKey = "in_use";
    private const string UseBuildingKey = "use_building";
    private const string IndexParamKey = "index_param_key";

    public readonly Signal onUpdate = new();

    /// <summary>
    /// Each quest has its own set, because a checker remembers the quest it was started for. A new
    /// quest type needs its checker in this list, or FindChecker throws.
    /// </summary>
    private readonly ICheckQuest[] checkers =
    [
        new UpgradeStorageChecker(), new StorageLevelChecker(), new OpenIslandChecker(), new EarnGoldChecker(),
        new MergeAdeptChecker(), new MergeSlotsChecker(), new SlotLevelChecker(), new AdeptLevelChecker(),
    ];

    /// <summary>
    /// Null until SetRewriteParam is called; goal, progress and descriptions all need it.
    /// </summary>
    private QuestParam rewriteQuestParam = null!;
    private Building? useBuilding;
    private string descriptionKey = "";
    private bool isNotStopCheck;
    private bool isUseBeginValue;
    private bool isUpdateOnlyInView;
    private bool isTryChangedGoal;
    private bool isCheckStarts;
    /// <summary>
    /// Set when an update meets the goal, so that a later restore does not replace the finished
    /// value with the saved one.
    /// </summary>
    private bool isAlreadyComplete;

    public QuestEntity()
    {
    }

    public QuestEntity(IDarkEntityData data)
        : base(data)
    {
    }

    public QuestType QuestType { get; private set; }

    public BigInteger CurrentValue { get; private set; }

    public BigInteger BeginValue { get; private set; }

    public bool InUse { get; private set; }

    public int IndexQuestParam { get; private set; }

    public Building UseBuilding => useBuilding ?? throw new InvalidOperationException($"No island offers quest {GetId()}");

    public BigInteger ExtraGoal => rewriteQuestParam.ExtraGoal;

    public bool IsValueEqualGoal => CurrentValue >= GetGoal();

    /// <summary>
    /// A goal of zero or less counts as fully done, which also avoids dividing by zero.
    /// </summary>
    public float Progress => GetGoal() is { Sign: > 0 } goal ? (float)((double)CurrentValue / (double)goal) : 1;

    /// <summary>The last event on the board counted for this quest.</summary>
    public bool IsCompleteCheck => FindChecker().IsCheckComplete;

    /// <summary>Progress is shown by an icon flying from the board, which calls <see cref="NotifyUpdate"/> as it lands.</summary>
    public bool IsFlyAdd => QuestType is >= QuestType.MergeSlot and <= QuestType.AdeptLevel;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IQuestData quest)
            return;

        QuestType = quest.QuestType;
        descriptionKey = quest.DescriptionKey;
        isNotStopCheck = quest.IsNotStopCheck;
        isUseBeginValue = quest.IsUseBeginValue;
        isUpdateOnlyInView = quest.IsUpdateOnlyInView;
    }

    public override DarkEntity CreateCopyEntity() => new QuestEntity();

    /// <summary>
    /// Copies only what the definition supplies. Goal parameters, building, index and progress
    /// belong to the single quest and stay unset in the copy.
    /// </summary>
    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        if (copyEntity is not QuestEntity copy)
            return;

        copy.QuestType = QuestType;
        copy.descriptionKey = descriptionKey;
        copy.isNotStopCheck = isNotStopCheck;
        copy.isUseBeginValue = isUseBeginValue;
        copy.isUpdateOnlyInView = isUpdateOnlyInView;
    }

    public void SetRewriteParam(QuestParam param) => rewriteQuestParam = param;

    public void SetIndexParam(int index) => IndexQuestParam = index;

    public void SetUseBuilding(Building building) => useBuilding = building;

    public void StartWork()
    {
        // The reference value is taken before the checker starts, since some checkers report a
        // value while they subscribe. UseBuilding must be set by now, as a checker may read the
        // level from it.
        NotifyUpdateBeginValue();
        InUse = true;
        StartCheck();
    }

    public void NotifyUpdateBeginValue() => BeginValue = FindChecker().BeginValue(this);

    public void StartCheck()
    {
        // A quest that has met its goal needs no listener, unless it is marked to go on checking;
        // its value may then still change.
        if (isCheckStarts || (IsValueEqualGoal && !isNotStopCheck))
            return;

        // Set before the checker starts: if the goal is met while it subscribes, StopCheckStates
        // sees the flag and can remove the handlers at once.
        isCheckStarts = true;
        FindChecker().StartCheckStates(this);
    }

    public void StopCheckStates()
    {
        if (!isCheckStarts)
            return;

        isCheckStarts = false;
        FindChecker().StopCheck(this);
    }

    public void UpdateCurrentValue(BigInteger value, bool isNotifyUpdate)
    {
        isAlreadyComplete = false;
        // With nobody listening to onUpdate, the value of such a quest stays as it is.
        if (isUpdateOnlyInView && onUpdate.Count == 0)
            return;

        if (isUseBeginValue)
        {
            // The reference follows a value that falls below it, so the difference is never
            // negative: with a reference of 10, a value of 7 gives 0 and moves the reference to 7,
            // and a later 9 gives 2.
            BeginValue = BigInteger.Min(BeginValue, value);
            value -= BeginValue;
        }

        // Anything beyond the goal is cut off: 12 towards a goal of 10 is kept as 10.
        CurrentValue = BigInteger.Min(value, GetGoal());
        if (IsValueEqualGoal)
        {
            if (!isNotStopCheck)
                StopCheckStates();
            isAlreadyComplete = true;
        }

        if (isNotifyUpdate)
            onUpdate.Raise();
    }

    public BigInteger GetGoal()
    {
        // The checker may replace the goal once, at the first read. The result is written into the
        // parameters and stays fixed, so a later change of the next island's price, for example,
        // does not move it.
        if (!isTryChangedGoal)
        {
            rewriteQuestParam.UpdateGoal(FindChecker().ChangeGoal(rewriteQuestParam.Goal, this));
            isTryChangedGoal = true;
        }

        return rewriteQuestParam.Goal;
    }

    /// <summary>Hands a finished quest back to its island. The caller then opens the quest's chest.</summary>
    public bool TryGetReward()
    {
        if (IsRemoved || !IsValueEqualGoal)
            return false;

        InUse = false;
        UseBuilding.CompleteQuest(this);
        return true;
    }

    public void NotifyUpdate() => onUpdate.Raise();

    public string FormatCount() => FindChecker().FormatCount(this);

    public string GetLocaleShortDescription(LocaleData locale) => Describe(locale, LocalizedKeyName);

    public string GetLocaleDescription(LocaleData locale) => Describe(locale, descriptionKey);

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(ValueKey, CurrentValue);
        saveGroup.Set(BeginValueKey, BeginValue);
        saveGroup.Set(InUseKey, InUse);
        // UseBuilding throws when no island is set, so it is read only for a quest in use.
        if (InUse)
            saveGroup.Set(UseBuildingKey, UseBuilding.GetId());
        saveGroup.Set(IndexParamKey, IndexQuestParam);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        if (!isAlreadyComplete)
            CurrentValue = saveGroup.GetItem(ValueKey).GetAmount();
        BeginValue = saveGroup.GetItem(BeginValueKey).GetAmount();
        IndexQuestParam = saveGroup.GetItem(IndexParamKey).GetCount();
        useBuilding = Player.GetDarkEntityById<Building>(saveGroup.GetItem(UseBuildingKey).GetInt());
        // A quest whose island can't be found is restored as not in use.
        InUse = saveGroup.GetItem(InUseKey).GetBool() && useBuilding is not null;
    }

    public override void FirstInitSave()
    {
        // A saved quest that no island has claimed has no goal to check against.
        if (InUse && rewriteQuestParam is not null)
            StartCheck();
    }

    /// <summary>
    /// The localized text may show ExtraGoal through the placeholder {0}.
    /// </summary>
    private string Describe(LocaleData locale, string key) =>
        string.Format(CultureInfo.InvariantCulture, locale.GetLocaleString(key), ExtraGoal);

    private ICheckQuest FindChecker()
    {
        foreach (var checker in checkers)
        {
            if (checker.Type == QuestType)
                return checker;
        }

        throw new InvalidOperationException($"Not find checker for type \"{QuestType}\" and entity {GetTrueId()}");
    }
}
