/*
 * Turns a text key into text of the current language and tells listeners when that language
 * changes. The key list and the LanguageDescription objects share positions: indexOfKey gives a
 * key's position, and each language keeps its text there. For saves, ProcessRestore holds the
 * saved code until FirstInitSave connects the callbacks and InitLanguage chooses the language.
 * SwitchLanguage then drives later changes, through the signals and the registered components.
 */
using System.Globalization;
using Kelm.Game.Core.Saves;

namespace Kelm.Game.Data.Locale;

/// <summary>The table of every text that the player reads, and the language that it is read in.</summary>
public sealed partial class LocaleData : ISaveable
{
    public const string DefaultLangKey = "EN";
    public const string LanguageSaveKey = "lang";

    /// <summary>The table's folder within the content folder.</summary>
    public const string SavePath = "locale";

    /// <summary>
    /// Only the table is taken; the problems found while reading it are not reported here.
    /// </summary>
    private static readonly PerRun<LocaleData> localeData = new(() => LocaleFiles.Read(ContentFolder.PathOf(SavePath)).Table);

    public readonly Signal<string> onSaveLangKey = new();
    public readonly Signal onChangeLocale = new();

    private readonly List<LanguageDescription> languages;
    private readonly List<string> keys;
    private readonly Dictionary<string, int> indexOfKey = [];
    private readonly List<ILocalized> localeComponents = [];
    /// <summary>
    /// Null until FirstInitSave sets it; before that, InitLanguage goes straight to the device's
    /// language.
    /// </summary>
    private Func<string>? onRestoreLangKey;
    private string restoredLangKey = "";

    public LocaleData(List<LangKey> usagesLangKeys, List<string> keys, List<LanguageDescription> languages)
    {
        UsagesLangKeys = usagesLangKeys;
        this.keys = keys;
        this.languages = languages;
        IndexKeys();
    }

    public static LocaleData Instance => localeData.Value;

    public List<LangKey> UsagesLangKeys { get; }

    public string CurrentLangKey { get; private set; } = DefaultLangKey;

    public IReadOnlyList<string> Keys => keys;

    public bool HasKey(string key) => indexOfKey.ContainsKey(key);

    /// <summary>Takes the saved language, else the device's when it is on offer, else English.</summary>
    public void InitLanguage()
    {
        var device = Stage.Host.Culture.TwoLetterISOLanguageName.ToUpperInvariant();
        // An empty saved code counts as none. A device set to German then gives DE if the table
        // offers it, and EN otherwise.
        CurrentLangKey = onRestoreLangKey?.Invoke() is { Length: > 0 } saved
            ? saved
            : FindLangKey(device)?.IsoCodeName ?? DefaultLangKey;
    }

    public string GetLocaleString(string key) => GetLocaleString(key, CurrentLangKey);

    /// <summary>The text of a key; failing that its English text; failing that the key itself.</summary>
    public string GetLocaleString(string key, string localeKey)
    {
        // An unknown language gives the key at once, without a try in English.
        if (FindLanguageDescription(localeKey) is not { } language)
            return key;

        if (!indexOfKey.TryGetValue(key, out var index))
        {
            Log.Warning($"No text has the key \"{key}\"");
            return key;
        }

        if (language.GetValueByKeyIndex(index) is { Length: > 0 } text)
            return text;
        // The comparison ends the recursion: a text that is missing in English too gives the key.
        return localeKey == DefaultLangKey ? key : GetLocaleString(key, DefaultLangKey);
    }

    /// <summary>The text of a key with its numbered placeholders filled.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetLocaleString(key), values);

    public void SwitchLanguage(string langKey) => SwitchLanguage(
        FindLangKey(langKey) ?? throw new ArgumentException($"The language \"{langKey}\" is not on offer", nameof(langKey)));

    public void SwitchLanguage(LangKey langKey)
    {
        // The code must change before the components refresh, because their SetLocale reads it.
        CurrentLangKey = langKey.IsoCodeName;
        onSaveLangKey.Raise(CurrentLangKey);
        DropDestroyedComponents();
        // Works on a copy, because refreshing a component can run handlers that create another
        // one, and adding to a list during its own foreach throws.
        foreach (var component in localeComponents.ToArray())
            component.SetLocale();
        // Comes last, so listeners find the registered components already showing the new
        // language.
        onChangeLocale.Raise();
    }

    public LangKey? FindLangKey(string isoKey) => UsagesLangKeys.Find(language => language.IsoCodeName == isoKey);

    public LanguageDescription? FindLanguageDescription(string langKey)
    {
        foreach (var language in languages)
        {
            if (language.LangKey == langKey)
                return language;
        }

        return null;
    }

    public void AddListenLocaleComponent(ILocalized localeComponent)
    {
        // Most players never switch language, and the list would keep every screen they ever closed.
        DropDestroyedComponents();
        localeComponents.Add(localeComponent);
    }

    /// <summary>
    /// Listens to onSaveLangKey; the code reaches the save when ProcessSave next runs.
    /// </summary>
    public void SaveLangKey(string key) => CurrentLangKey = key;

    public string RestoreLangKey() => restoredLangKey;

    public void ProcessSave(SaveItemsGroup saveGroup) => saveGroup.Set(LanguageSaveKey, CurrentLangKey);

    /// <summary>
    /// Only stores the code. It has to run before FirstInitSave, whose InitLanguage call reads it,
    /// for the saved language to take effect.
    /// </summary>
    public void ProcessRestore(SaveItemsGroup saveGroup) => restoredLangKey = saveGroup.GetItem(LanguageSaveKey).GetString();

    public string NameSaveGroup() => "locale";

    public void FirstInitSave()
    {
        onRestoreLangKey = RestoreLangKey;
        onSaveLangKey.Add(SaveLangKey);
        InitLanguage();
    }

    private void DropDestroyedComponents() => localeComponents.RemoveAll(component => !component.IsAlive);

    /// <summary>
    /// Has to run after each change to the keys. TryAdd keeps the first position of a key that is
    /// listed twice.
    /// </summary>
    private void IndexKeys()
    {
        indexOfKey.Clear();
        for (var index = 0; index < keys.Count; index++)
            indexOfKey.TryAdd(keys[index], index);
    }
}
