/*
 * Registers the template entities and makes the pieces of play from them. The InitDefault methods
 * list a template and put it in play, which has to precede the Create calls. Those look the
 * template up by location and hand it to AddEntityWithCopy, which adds the copy and counts it on
 * the original. Without a template for the location, the Def lookups and the piece creators give
 * null, the GetDefault methods throw, and CreateAdept falls back to the first adept template.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Core.Player;

// Every island has one template of an adept, a cave and an adept-board piece. What is played with are their copies.
public sealed partial class KelmPlayer
{
    private readonly List<Adept> defaultAdepts = [];
    private readonly List<CellModel> defaultCells = [];
    private readonly List<AdeptMergeModel> defaultAdeptsMerge = [];

    public void InitDefaultAdeptEntity(Adept adept) => AddTemplate(defaultAdepts, adept);

    public void InitDefaultCellEntity(CellModel cell) => AddTemplate(defaultCells, cell);

    public void InitDefaultAdeptMergeEntity(AdeptMergeModel model) => AddTemplate(defaultAdeptsMerge, model);

    /// <summary>
    /// Adepts are matched by LocationObjectId and merge pieces by LocationObject, so this does not
    /// go through FindTemplate.
    /// </summary>
    public Adept? GetAdeptDefForBuilding(LocationObjectId locationObjectId) =>
        defaultAdepts.Find(adept => adept.LocationObjectId == locationObjectId);

    public CellModel? GetCellDefForBuilding(LocationObjectId locationObjectId) => FindTemplate(defaultCells, locationObjectId);

    public Adept GetDefaultAdeptModel(LocationObjectId locationObjectId) =>
        GetAdeptDefForBuilding(locationObjectId) ?? throw NoTemplate("adept", locationObjectId);

    public CellModel GetDefaultCellModel(LocationObjectId locationObjectId) =>
        GetCellDefForBuilding(locationObjectId) ?? throw NoTemplate("cell", locationObjectId);

    public AdeptMergeModel GetDefaultAdeptMergeModel(LocationObjectId locationObjectId) =>
        FindTemplate(defaultAdeptsMerge, locationObjectId) ?? throw NoTemplate("adept merge", locationObjectId);

    // Templates never leave play, so there is always a copy.
    public Adept CreateAdept(LocationObjectId locationObjectId) =>
        AddEntityWithCopy(GetAdeptDefForBuilding(locationObjectId) ?? defaultAdepts[0])!;

    public CellModel? CreateCell(int position, LocationObjectId locationObject) =>
        CreatePiece(defaultCells, position, locationObject);

    public AdeptMergeModel? CreateAdeptMerge(int position, LocationObjectId locationObject) =>
        CreatePiece(defaultAdeptsMerge, position, locationObject);

    private static T? FindTemplate<T>(List<T> templates, LocationObjectId location)
        where T : MergeEntity => templates.Find(template => template.LocationObject == location);

    private static InvalidOperationException NoTemplate(string kind, LocationObjectId location) =>
        new($"Dont find default {kind} model for location {location}");

    private void AddTemplate<T>(List<T> templates, T template)
        where T : DarkEntity
    {
        templates.Add(template);
        // The template has to be in play: AddEntityWithCopy would only bring back one that was out
        // of play, and return null instead of a copy.
        AddEntity(template);
    }

    /// <summary>
    /// A copy already at that position and location is returned, so a repeated request adds no
    /// second piece; the IsCopy test keeps the template itself out. A new copy is not given the
    /// position here, so the caller has to place it.
    /// </summary>
    private T? CreatePiece<T>(List<T> templates, int position, LocationObjectId location)
        where T : MergeEntity =>
        GetList<T>().Find(piece => piece.IsCopy && piece.LocationObject == location && piece.PositionInContainer == position)
        ?? (FindTemplate(templates, location) is { } template ? AddEntityWithCopy(template) : null);
}
