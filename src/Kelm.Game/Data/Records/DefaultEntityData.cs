/*
 * Gives definitions their id, technical name, text key and picture slots, and turns their marked
 * fields into a sheet row. The id and name sit in protected fields because the export looks for
 * DataFiled marks on non-public fields; the properties only wrap them. Headings and values come
 * from the same ordered walk, so they line up column by column.
 */
using System.Reflection;
using System.Text.Json.Serialization;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Sheets;

namespace Kelm.Game.Data.Records;

/// <summary>The base of every definition record. Ids are unique over all kinds, because saves are keyed by id alone.</summary>
public abstract class DefaultEntityData : IDarkEntityData, IDataIcon
{
    [DataFiled("ID", null, 1)]
    protected int idEntity;

    [DataFiled("Имя", null, 2)]
    protected string nameEntity = "";

    public int Id { get => idEntity; set => idEntity = value; }

    public string NameEntity { get => nameEntity; set => nameEntity = value; }

    [TextKey(IsOptional = true)]
    public string LocalizedKeyName { get; set; } = "";

    public bool IsDisableAccept { get; set; }

    [JsonIgnore]
    public int ID => idEntity;

    [JsonIgnore]
    public virtual IconDescription? IconDesc => null;

    [JsonIgnore]
    public virtual IconDescription? SmallIconDesc => null;

    [JsonIgnore]
    public virtual string? BackImage => null;

    public void SetId(int id) => idEntity = id;

    /// <summary>
    /// A mark without a LocaleName falls back to the field's own name.
    /// </summary>
    public List<object> GenerateDefaultsField() =>
        [.. ExportedFields().Select(column => column.Mark.LocaleName is { Length: > 0 } name ? name : column.Field.Name)];

    /// <summary>
    /// Fields whose mark names an enum type go out as text, others as their boxed value.
    /// </summary>
    public List<object> GenerateDefaultsRowValues() =>
    [
        .. ExportedFields().Select(column => column.Mark.EnumType is { } type
            ? SheetUtil.GenerateStringFromEnum(type, column.Field.GetValue(this)!)
            : column.Field.GetValue(this)!),
    ];

    public override string ToString() => $"{GetType().Name} {Id} \"{NameEntity}\"";

    /// <summary>
    /// Reflection returns inherited protected fields but not a base class's private ones, so a
    /// marked field must be at least protected to reach a derived record's row.
    /// </summary>
    private IEnumerable<(FieldInfo Field, DataFiledAttribute Mark)> ExportedFields() =>
        from field in GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        let mark = field.GetCustomAttribute<DataFiledAttribute>()
        where mark is not null
        orderby mark.Index
        select (field, mark);
}
