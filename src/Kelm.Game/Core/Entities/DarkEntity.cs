using System.Globalization;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Core.Entities;

/// <summary>The base of every model object: its definition, its identity among copies, its owner and its save group.</summary>
public partial class DarkEntity : ISaveable, IArrayItem
{
    public const string LevelUpgradeKey = "l_up";
    public const string CountCopyKey = "cnt_cpy";
    public const string NumberCopyKey = "nm_cpy";
    public const int XorIdFactor = 111111;

    protected int id;
    protected KelmPlayer player = null!;

    private readonly List<TickTimeProcessor> timerSets = [];

    public DarkEntity()
    {
    }

    public DarkEntity(IDarkEntityData data) => InjectData(data);

    public string Name { get; protected set; } = "";

    public string LocalizedKeyName { get; protected set; } = "";

    public KelmPlayer Player => player;

    /// <summary>The entity has left play.</summary>
    public bool IsRemoved { get; set; }

    internal IReadOnlyList<TickTimeProcessor> TimerSets => timerSets;

    public static bool operator ==(DarkEntity? lhs, DarkEntity? rhs) => EqualsEntity(lhs, rhs);

    public static bool operator !=(DarkEntity? lhs, DarkEntity? rhs) => !EqualsEntity(lhs, rhs);

    public static bool EqualsEntity(DarkEntity? lhs, DarkEntity? rhs) => lhs?.GetId() == rhs?.GetId();

    // Only the operators compare identities. Copies are renumbered, so lists and maps must hold the object itself.
    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    /// <summary>Reads the definition. This runs from the base constructor, before a subclass's constructor body.</summary>
    public virtual void InjectData(IDarkEntityData data)
    {
        id = data.Id;
        Name = data.NameEntity;
        LocalizedKeyName = data.LocalizedKeyName;
        if (data is IUpgradableEntityData upgradable)
            upgrade = upgradable.Upgrade;
    }

    public virtual void SetPlayer(KelmPlayer player) => this.player = player;

    /// <summary>Makes a saved timer set. One made after the store's first initialisation is saved only as a root.</summary>
    public TickTimeProcessor CreateTickTimeProcessor(bool isRootSaveable = false)
    {
        var timers = new TickTimeProcessor(this);
        timerSets.Add(timers);
        player.AddPausable(timers);
        if (isRootSaveable)
            player.SaveWorker.AddRootSaveable(timers);
        else
            player.SaveWorker.AddSaveable(timers);
        return timers;
    }

    /// <summary>The identity: the definition's id for a primary entity, and a different number for each copy.</summary>
    public int GetId() => id ^ unchecked(NumberCopy * XorIdFactor);

    public int GetTrueId() => id;

    public bool EqualNormId(int id) => this.id == id;

    public object GetArrayValue() => GetId().ToString(CultureInfo.InvariantCulture);

    public virtual string NameSaveGroup() => $"entity_{GetArrayValue()}";

    public virtual void ProcessSave(SaveItemsGroup saveGroup)
    {
        // Items outlive their values, so a cleared level has to be written over the old one.
        if (upgrade is not null)
            saveGroup.GetItem(LevelUpgradeKey, isCreateEmpty: levelUpgrade >= 1)?.SetValue(levelUpgrade);
        saveGroup.Set(CountCopyKey, CountCopy);
        saveGroup.Set(NumberCopyKey, NumberCopy);
    }

    public virtual void ProcessRestore(SaveItemsGroup saveGroup)
    {
        if (upgrade is not null)
            levelUpgrade = saveGroup.GetItem(LevelUpgradeKey, isCreateEmpty: false)?.GetLevel() ?? 0;

        // Once the copies exist the player keeps their numbers, and a timer ending in this very restore may change them.
        if (player is { IsRestoreCopies: true })
            return;

        CountCopy = saveGroup.GetItem(CountCopyKey).GetCount(SavedRanges.MaxCopies);
        NumberCopy = saveGroup.GetItem(NumberCopyKey).GetCount(SavedRanges.MaxCopies);
    }

    public virtual void FirstInitSave()
    {
    }

    /// <summary>Called once every copy of the save exists again: the moment to turn saved ids back into references.</summary>
    public virtual void RestoreCopiesComplete()
    {
    }

    public void SaveState(Dictionary<string, string> state) => GenerateSaveState(state);

    public virtual void GenerateSaveState(Dictionary<string, string> state)
    {
    }
}
