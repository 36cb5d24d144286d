namespace Kelm.Game.Core.Saves;

/// <summary>A model that keeps its state in one named group of a save store.</summary>
public interface ISaveable
{
    void ProcessSave(SaveItemsGroup saveGroup);

    void ProcessRestore(SaveItemsGroup saveGroup);

    string NameSaveGroup();

    /// <summary>Called once a run, after the store's first restore, whether or not there was a file.</summary>
    void FirstInitSave();
}
