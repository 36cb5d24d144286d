using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;

namespace Kelm.Game.Core.Player;

public sealed partial class KelmPlayer
{
    public readonly Signal<DarkEntity> onRemoveEntity = new();

    /// <summary>A save was read and its copies exist again. Not raised in a new game.</summary>
    public readonly Signal onAllCopiesRestored = new();

    // In play: ticked, and found by type.
    private readonly List<DarkEntity> allUsedEntities = [];

    // Out of play: primary entities kept for reuse.
    private readonly List<DarkEntity> allEntities = [];
    private readonly Dictionary<Type, DarkEntity> cacheOneEntity = [];

    /// <summary>The copies of this run exist: they were rebuilt from the save, or the game is new.</summary>
    public bool IsRestoreCopies { get; private set; }

    public void AddEntity(DarkEntity entity, bool isForceToUsed = true)
    {
        (isForceToUsed ? allUsedEntities : allEntities).Add(entity);
        SaveWorker.AddSaveable(entity);
        entity.SetPlayer(this);
    }

    /// <summary>Puts a new copy in play; an entity that was out of play comes back instead, and the result is null.</summary>
    public T? AddEntityWithCopy<T>(T entity)
        where T : DarkEntity
    {
        if (MoveToUsedEntity(entity))
            return null;

        var copy = entity.CopyEntity();
        (FindOriginalEntity(entity.GetTrueId()) ?? entity).AddCountCopies();
        AddCopy(copy);
        return (T)copy;
    }

    public bool MoveToUsedEntity(DarkEntity entity)
    {
        if (allEntities.Find(unused => unused == entity) is not { } found)
            return false;

        allEntities.Remove(found);
        allUsedEntities.Add(found);
        found.IsRemoved = false;
        return true;
    }

    public void RemoveUsedEntity(DarkEntity entity)
    {
        if (!allUsedEntities.Remove(entity))
            return;

        var id = entity.GetTrueId();
        if (entity.IsCopy)
        {
            Forget(entity);
            FindOriginalEntity(id)?.RemoveCopy();
        }
        else if (FirstCopyEntity(id) is { } heir)
        {
            Forget(entity);
            heir.SetOriginal();
            heir.SetCountCopies(entity.CountCopy - 1);
        }
        else
        {
            allEntities.Add(entity);
        }

        UpdateNumberCopies(id);
        entity.IsRemoved = true;
        onRemoveEntity.Raise(entity);
    }

    public DarkEntity? FindOriginalEntity(int id) => OfDefinition(id).FirstOrDefault(entity => !entity.IsCopy);

    public DarkEntity? FirstCopyEntity(int id) => OfDefinition(id).FirstOrDefault(entity => entity.IsCopy);

    public void UpdateNumberCopies(int id)
    {
        var number = 0;
        foreach (var copy in OfDefinition(id).Where(entity => entity.IsCopy))
            copy.SetNumberCopy(++number);
    }

    /// <summary>How many copies the definition has.</summary>
    public int GetListCopiesEntity(int id) =>
        OfDefinition(id).FirstOrDefault(entity => entity is { IsCopy: false, CountCopy: > 0 })?.CountCopy ?? 0;

    /// <summary>Makes the copies that an entity's restored count stands for.</summary>
    public List<DarkEntity> CheckAddCopiesEntity(DarkEntity entity)
    {
        var copies = new List<DarkEntity>();
        while (copies.Count < entity.CountCopy)
        {
            copies.Add(entity.CopyEntity());
            copies[^1].SetNumberCopy(copies.Count);
        }

        return copies;
    }

    public void RestoreCopiesEntity()
    {
        if (IsRestoreCopies)
            return;

        allUsedEntities.SelectMany(CheckAddCopiesEntity).ToList().ForEach(AddCopy);
        IsRestoreCopies = true;
        RestoreTickTimePassedInFirst(startPassedTime);
        TickAllEntities(MainGameEntity.MainTime);
        foreach (var entity in allUsedEntities.ToArray())
            entity.RestoreCopiesComplete();
        SaveWorker.TryRestoreSaves(isOnlyNotRestored: true);
        onAllCopiesRestored.Raise();
    }

    /// <summary>A new list of the entities of that type in play.</summary>
    public List<T> GetList<T>() => [.. allUsedEntities.OfType<T>()];

    public List<T> GetListUnused<T>() => [.. allEntities.OfType<T>()];

    /// <summary>The entity of a type that the game has one of.</summary>
    public T GetOneEntity<T>()
        where T : DarkEntity
    {
        if (!cacheOneEntity.TryGetValue(typeof(T), out var entity))
        {
            cacheOneEntity[typeof(T)] = entity = allUsedEntities.Find(used => used is T)
                ?? throw new InvalidOperationException($"No {typeof(T).Name} is in play.");
        }

        return (T)entity;
    }

    public DarkEntity? GetDarkEntityById(int id, bool isUsed = true)
    {
        foreach (var entity in isUsed ? allUsedEntities : allEntities)
        {
            if (entity.GetId() == id)
                return entity;
        }

        return null;
    }

    public T? GetDarkEntityById<T>(int id, bool isUsed = true)
        where T : DarkEntity => GetDarkEntityById(id, isUsed) as T;

    public DarkEntity? GetDarkEntityByIdFromAll(int id) => GetDarkEntityById(id) ?? GetDarkEntityById(id, isUsed: false);

    public T? GetDarkEntityByIdFromAll<T>(int id)
        where T : DarkEntity => GetDarkEntityByIdFromAll(id) as T;

    public long AllLevel<T>()
        where T : DarkEntity => allUsedEntities.OfType<T>().Sum(entity => (long)entity.LevelUpgrade);

    // Takes its argument rather than a closure, because views ask every frame.
    private T? First<T, TArgument>(TArgument argument, Func<T, TArgument, bool> matches)
        where T : DarkEntity
    {
        foreach (var entity in allUsedEntities)
        {
            if (entity is T typed && matches(typed, argument))
                return typed;
        }

        return null;
    }

    private IEnumerable<DarkEntity> OfDefinition(int id) =>
        allEntities.Concat(allUsedEntities).Where(entity => entity.EqualNormId(id));

    private void AddCopy(DarkEntity copy)
    {
        AddEntity(copy);
        SaveWorker.AddRootSaveable(copy);
    }

    // Another entity is about to take this one's identity, and with it the names of its groups.
    private void Forget(DarkEntity entity)
    {
        SaveWorker.RemoveSaveable(entity);
        foreach (var timers in entity.TimerSets)
        {
            SaveWorker.RemoveSaveable(timers);
            pausables.Remove(timers);
        }
    }
}
