using Kelm.Game.Core.Player;

namespace Kelm.Game.Core.Entities;

public partial class DarkEntity
{
    /// <summary>0 for a primary entity; 1, 2, … for its copies.</summary>
    public int NumberCopy { get; private set; }

    /// <summary>On a primary entity, how many copies it has.</summary>
    public int CountCopy { get; private set; }

    public bool IsCopy => NumberCopy > 0;

    public DarkEntity CopyEntity()
    {
        var copy = CreateCopyEntity();
        copy.id = id;
        copy.Name = Name;
        copy.LocalizedKeyName = LocalizedKeyName;
        copy.upgrade = upgrade;
        copy.UpdateNumberCopy(player);
        CopyParamEntity(copy);
        return copy;
    }

    /// <summary>An empty instance of this entity's own class.</summary>
    public virtual DarkEntity CreateCopyEntity() => new();

    /// <summary>Copies a subclass's own fields into a fresh copy.</summary>
    public virtual void CopyParamEntity(DarkEntity copyEntity)
    {
    }

    public void UpdateNumberCopy(KelmPlayer player) => NumberCopy = player.GetListCopiesEntity(id) + 1;

    public void SetNumberCopy(int number) => NumberCopy = number;

    public void SetOriginal() => NumberCopy = 0;

    public void SetCountCopies(int count) => CountCopy = Math.Max(count, 0);

    public void AddCountCopies() => CountCopy++;

    public void RemoveCopy() => SetCountCopies(CountCopy - 1);
}
