namespace Kelm.Game.Data.Sheets;

/// <summary>A set of sheets that is exchanged with a spreadsheet.</summary>
public interface IMainTable
{
    DateTime LastTimeModify { get; }

    List<SheetPresenter> Sheets { get; }

    string NameTable { get; }

    void SaveLastTimeModify(DateTime time);

    /// <summary>A hook for a table that wants to be asked before an export. None does yet.</summary>
    void ConfirmExportData(Action onConfirm)
    {
    }

    /// <summary>A hook for a table that has more to write after an import than its sheets. None has yet.</summary>
    void SaveSerialized()
    {
    }
}
