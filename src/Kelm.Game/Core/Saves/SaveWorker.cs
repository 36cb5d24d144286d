using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelm.Game.Core.Timers;

namespace Kelm.Game.Core.Saves;

/// <summary>A save store: writes its groups to one file every ten seconds and on demand, and fills them from it.</summary>
public sealed class SaveWorker : ITick, IPausable
{
    public const string TickSaveActionKey = "tick_save";

    private const float AutosaveSeconds = 10;

    public readonly Signal onAllRestore = new();

    /// <summary>The last moment to finish a change that must not be saved half done.</summary>
    public readonly Signal onBeforeSave = new();

    private readonly List<SaveItemsGroup> root = [];
    private readonly List<ISaveable> saveables = [];
    private readonly TickTimeProcessor tickTimeProcessor = new(0, isSave: false);
    private readonly ArrayBufferWriter<byte> buffer = new();

    // A later group of the same name takes the earlier one's place in the file.
    private readonly OrderedDictionary<string, JsonArray> members = [];
    private readonly SaveFile file;
    private bool isInit;

    public SaveWorker(string salt, string namePrefix)
        : this(new SaveFile(new BlowfishProcessor(salt), new DeviceFileWorker(namePrefix)))
    {
    }

    public SaveWorker(SaveFile file)
    {
        this.file = file;
        tickTimeProcessor.RegisterRunAction(TickSaveActionKey, TickAllSave);
        tickTimeProcessor.RunAfterTime(AutosaveSeconds, TickSaveActionKey, isRepeat: true);
    }

    /// <summary>The first initialisation is done: the groups hold the saved state, if there was one.</summary>
    public bool IsFirstInit { get; private set; }

    /// <summary>The last save has reached the disk.</summary>
    public bool IsWritten => IsFirstInit && file.IsUpToDate;

    public bool IsRestoring { get; private set; }

    /// <summary>Registers a model that gets its group at the first initialisation.</summary>
    public void AddSaveable(ISaveable saveable) => saveables.Add(saveable);

    /// <summary>Gives a model its group at once.</summary>
    public void AddRootSaveable(ISaveable saveable)
    {
        if (!root.Exists(group => ReferenceEquals(group.Saveable, saveable)))
            root.Add(new SaveItemsGroup(saveable));
    }

    public void RemoveSaveable(ISaveable saveable)
    {
        saveables.Remove(saveable);
        root.RemoveAll(group => ReferenceEquals(group.Saveable, saveable));
    }

    public void FirstInit()
    {
        if (isInit)
            return;

        isInit = true;
        saveables.ForEach(AddRootSaveable);
        TryRestoreSaves(isOnlyNotRestored: false);
        foreach (var saveable in saveables.ToArray())
            saveable.FirstInitSave();
        IsFirstInit = true;
    }

    public void TickFrame(ulong passedTime)
    {
        FirstInit();
        tickTimeProcessor.TickFrame(passedTime);
    }

    public void PauseState() => SaveAll();

    public void RestoreState(long pausePassedTime)
    {
    }

    /// <summary>Saves and waits for the disk, which the autosave does not.</summary>
    public void SaveAll() => Save(file.Write);

    /// <summary>Gathers a save and drops it. The first gathering is slow, and is better done behind the loading screen.</summary>
    public void Rehearse() => Save(_ => { });

    public void TryRestoreSaves(bool isOnlyNotRestored)
    {
        if (IsRestoring)
            return;

        using var document = file.Read(HoldsGroups);
        if (document is null)
            return;

        // A timer that ends on restore can remove a copy and so rename the later ones: match every name first.
        var saved = new List<(SaveItemsGroup Group, JsonElement Items)>();
        foreach (var group in root)
        {
            if (document.RootElement.TryGetProperty(group.NameGroup, out var items))
                saved.Add((group, items));
        }

        IsRestoring = true;
        foreach (var (group, items) in saved)
        {
            if (root.Contains(group))
                group.Restore(items, isOnlyNotRestored);
        }

        IsRestoring = false;
        if (!IsFirstInit && root.Exists(group => group.HasFailed))
        {
            // The file before it holds the last state that the models could make sense of.
            if (file.SetAside("Some of its groups could not be restored."))
            {
                root.ForEach(group => group.Clear());
                TryRestoreSaves(isOnlyNotRestored);
                return;
            }

            file.MarkDamaged();
        }

        onAllRestore.Raise();
    }

    // The store's first model is in every file. Any other may be newer than the file.
    private bool HoldsGroups(JsonElement groups) =>
        (saveables.Count == 0 || groups.TryGetProperty(saveables[0].NameSaveGroup(), out _))
        && groups.EnumerateObject().All(group => SaveItemsGroup.IsWellFormed(group.Value));

    private void Save(Action<string> write)
    {
        // Half-restored models would overwrite the very file they are being filled from.
        if (!IsFirstInit || IsRestoring)
            return;

        onBeforeSave.Raise();
        members.Clear();
        foreach (var group in root)
        {
            group.Save();
            if (group.FillArray(out var items))
                members[group.NameGroup] = items;
        }

        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer);
        writer.WriteStartObject();
        foreach (var (name, items) in members)
        {
            writer.WritePropertyName(name);
            items.WriteTo(writer);
        }

        writer.WriteEndObject();
        writer.Flush();
        write(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    private void TickAllSave(bool isRestoreCall, int countCall, bool stopManual, object? otherData) => Save(file.WriteLater);
}
