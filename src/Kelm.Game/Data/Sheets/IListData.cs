namespace Kelm.Game.Data.Sheets;

/// <summary>Something that is exchanged with a spreadsheet as rows of cells.</summary>
public interface IListData
{
    List<List<object>> GetRows();

    int GetCountRows();

    List<object> GetNamesColumns();

    void PrepareSetDataRow();

    void SetDataRow(IReadOnlyList<object> dataByRows);
}
