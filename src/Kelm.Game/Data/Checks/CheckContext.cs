using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Checks;

/// <summary>What the load check can look up, and where it reports to.</summary>
public sealed class CheckContext
{
    private readonly Dictionary<int, DefaultEntityData> byId = [];
    private readonly LocaleData texts;

    public CheckContext(MainGameData data)
    {
        Data = data;
        var locale = LocaleFiles.Read(Path.Combine(Assets.Folder, LocaleData.SavePath));
        texts = locale.Table;
        Problems = [.. locale.Problems];
        foreach (var entity in All<DefaultEntityData>())
            byId.TryAdd(entity.Id, entity);
    }

    /// <summary>The records as the game would read them, with any remote values.</summary>
    public MainGameData Data { get; }

    public DefinitionSet Assets => Data.Assets;

    public List<ContentProblem> Problems { get; }

    public IEnumerable<T> All<T>()
        where T : class => Assets.Records.Select(record => record.Value).OfType<T>();

    public T? Find<T>(int id)
        where T : class => byId.GetValueOrDefault(id) as T;

    public bool HasText(string key) => texts.HasKey(key);

    /// <summary>Whether the file of an art id exists. An id may name one group of its file after a '#'.</summary>
    public bool HasPicture(string art) => File.Exists(Path.Combine(Assets.Folder, "art", art.Split('#')[0] + ".svg"));

    public void Require(bool isMet, object record, string message)
    {
        if (isMet)
            return;

        var stored = Assets.Records.FirstOrDefault(stored => ReferenceEquals(stored.Value, record));
        var name = stored?.Name ?? record.GetType().Name;
        Problems.Add(new(stored?.File ?? DefinitionLoader.FolderName, name, message) { Offender = record });
    }
}
