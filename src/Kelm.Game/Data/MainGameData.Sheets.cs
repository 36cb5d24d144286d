/*
 * Presents the catalogue as an importable table with a single localization sheet, and keeps the
 * time of the last change as text in memory.
 */
using System.Globalization;
using Kelm.Game.Data.Sheets;

namespace Kelm.Game.Data;

public sealed partial class MainGameData : IMainTable
{
    private string lastTimeModify = "";

    public string NameTable => Assets.NameSheet;

    /// <summary>
    /// Gives default(DateTime) until a time is saved; fractions are dropped, so 10:15:30.7 comes
    /// back as 10:15:30.
    /// </summary>
    public DateTime LastTimeModify =>
        lastTimeModify.Length == 0 ? default : DateTime.Parse(lastTimeModify, CultureInfo.InvariantCulture);

    public List<SheetPresenter> Sheets =>
        [new() { Name = "Localization", IsDynamicRange = true, IsAllDataImport = true, Data = [FindLocaleData()] }];

    public void SaveLastTimeModify(DateTime time) => lastTimeModify = time.ToString("s", CultureInfo.InvariantCulture);
}
