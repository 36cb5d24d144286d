using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>One thing that can be won: it holds an amount and knows how to show it and how to credit it.</summary>
public abstract class RewardEntity(IDarkEntityData data) : DarkEntity(data)
{
    public const string AddedValueKey = "added";

    // A whole amount counts up from this share of itself.
    private const float CountFrom = 0.5f;

    protected BigInteger value;
    protected BigInteger addedValue;
    protected BigInteger prepareCalculatedValue;
    protected IReadOnlyList<int> fallbacksRewardId = [];
    private IDarkEntityData? definition;
    private BigInteger lastAdd;
    private bool isSaveAddedValue;
    private bool isPrepared;

    public BigInteger Value => value;

    public BigInteger AddedValue => addedValue;

    /// <summary>The amount that was shown last, which is the one a commit credits.</summary>
    public BigInteger PreparedValue => prepareCalculatedValue;

    /// <summary>Whether two equal rewards can stand in a chest as one entry with the summed amount.</summary>
    public virtual bool IsStackable => true;

    /// <summary>Whether the amount is a draw that must not change between being shown and being credited.</summary>
    protected virtual bool KeepsDraw => false;

    public static RewardEntity operator +(RewardEntity left, RewardEntity right)
    {
        left.AddValue(right.value);
        return left;
    }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        definition = data;
        if (data is not IReward reward)
            return;

        value = reward.Value;
        fallbacksRewardId = reward.FallbackRewards;
        isSaveAddedValue = reward.IsSaveAddedValue;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        if (player.GetOneEntity<RewardRewriter>().GetRewriteLine(this) is { } line)
            RewriteValue(line);
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        if (isSaveAddedValue)
            saveGroup.Set(AddedValueKey, addedValue);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        if (isSaveAddedValue)
            addedValue = saveGroup.GetItem(AddedValueKey).GetBigInteger();
    }

    public override DarkEntity CreateCopyEntity() => (DarkEntity)Activator.CreateInstance(GetType(), definition)!;

    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        if (copyEntity is not RewardEntity copy)
            return;

        copy.value = value;
        copy.lastAdd = lastAdd;
    }

    public virtual void RewriteValue(RewriteLine rewriteLine) => value = rewriteLine.Value;

    public virtual bool IsMultiplyReward() => true;

    public abstract void Make(BigInteger amount);

    public virtual void AddValue(BigInteger addValue)
    {
        lastAdd = addValue;
        addedValue += addValue;
        SaveCalculated(true);
    }

    public virtual TypePointReward GetTypePoint() => TypePointReward.none;

    public virtual BigInteger CalculateValue(BigInteger amount) => amount;

    public virtual string? Description() => null;

    /// <summary>Gives the reward to show and credit in this one's place; true when that is another reward.</summary>
    public virtual bool TryGetFallBack(out RewardEntity rewardFallback)
    {
        rewardFallback = this;
        return false;
    }

    public virtual bool IsUseFallbackOnStart() => true;

    public abstract string Format(BigInteger valueToFormat, int indexFormat);

    public virtual bool CheckEqualReward(RewardEntity? anotherReward) => anotherReward?.GetType() == GetType();

    public virtual int IndexIcon() => 0;

    public virtual void PrepareCommit()
    {
    }

    /// <summary>Credits the amount shown last or, when none was shown, the whole amount with what was added to it.</summary>
    public void CommitReward()
    {
        EnsurePrepared();
        var amount = prepareCalculatedValue;
        ForgetPrepared();
        Make(amount);
    }

    /// <summary>The reward that can be credited right now: this one or its fallback.</summary>
    public virtual RewardEntity Creditable()
    {
        TryGetFallBack(out var reward);
        return reward;
    }

    public void SetValue(int newValue)
    {
        value = newValue;
        SaveCalculated(true);
    }

    public void SaveCalculated(bool isWithAdded)
    {
        prepareCalculatedValue = CalculateValue(isWithAdded ? value + addedValue : value);
        isPrepared = true;
    }

    public string FormatValue(bool isWithAdded, bool isDirectFromChest, int indexFormat)
    {
        if (!(KeepsDraw && isDirectFromChest && isPrepared))
            SaveCalculated(isWithAdded);
        return Format(prepareCalculatedValue, indexFormat);
    }

    /// <summary>
    /// The amount part of the way through its count: over what was added last, or else over the upper half of the whole,
    /// rounded up, so that a prize never reads as nothing, nor as a sliver of itself, while it counts.
    /// </summary>
    public string FormatValueAnimate(float delta, bool isUseAdded, int indexFormat)
    {
        var counted = lastAdd.IsZero
            ? value - value.FloatMultiply((1 - CountFrom) * (1 - delta))
            : value - lastAdd + (isUseAdded ? addedValue : 0) + lastAdd.FloatMultiply(delta);
        return Format(CalculateValue(counted), indexFormat);
    }

    public void MultiplyReward(float factor) => AddValue(value.FloatMultiply(factor - 1));

    public void ClearAddedValue() => addedValue = 0;

    public bool CheckEqualValues(RewardEntity anotherReward) => value == anotherReward.value;

    public void CheckFallbacks()
    {
        if (fallbacksRewardId.Count == 0)
            throw new InvalidOperationException($"Not set fallbacks for {GetTrueId()}");
    }

    /// <summary>
    /// A stand-in with the same identity and amounts of its own. Rewards are shared between chests, so whatever is on its
    /// way to the player must not change when a chest is emptied or refilled.
    /// </summary>
    public virtual RewardEntity Detach()
    {
        var detached = (RewardEntity)MemberwiseClone();
        if (!KeepsDraw)
            detached.ForgetPrepared();
        ForgetPrepared();
        return detached;
    }

    /// <summary>
    /// A copy that brings its own amount alone. A chest stacks what it is given onto the first reward of the kind, and
    /// that may be this very one, so a single find shown from it would show the chest's whole sum.
    /// </summary>
    public RewardEntity Alone()
    {
        var alone = (RewardEntity)MemberwiseClone();
        (alone.addedValue, alone.lastAdd) = (0, 0);
        alone.ForgetPrepared();
        return alone;
    }

    protected static string Localized(string key) => LocaleData.Instance.GetLocaleString(key);

    protected void EnsurePrepared()
    {
        if (!isPrepared)
            SaveCalculated(true);
    }

    protected bool FallBackIf(bool isRefused, out RewardEntity reward, int index = 0)
    {
        reward = isRefused ? Fallback(index) : this;
        return isRefused;
    }

    protected RewardEntity Fallback(int index)
    {
        CheckFallbacks();
        var fallbackId = fallbacksRewardId[Math.Clamp(index, 0, fallbacksRewardId.Count - 1)];
        return Player.GetDarkEntityById<RewardEntity>(fallbackId)
            ?? throw new InvalidOperationException($"The fallback {fallbackId} of reward {GetTrueId()} is not in play");
    }

    /// <summary>A whole number from the amount to the end of the range, which moves up with what was added.</summary>
    protected int DrawUpTo(BigInteger amount, int end)
    {
        var added = (int)BigInteger.Max(amount - value, 0);
        return KelmRandom.Range((int)amount, end + added + 1);
    }

    private void ForgetPrepared()
    {
        prepareCalculatedValue = 0;
        isPrepared = false;
    }
}
