/*
 * Fills the holder with one button per language and switches the language on a tap. Init builds
 * the options in the order of Languages, and the later methods pair the two lists by position, so
 * that order must not change afterwards.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Settings;

/// <summary>The page that lists the languages, each by its own name.</summary>
public sealed class SettingsLanguagePageControl(IHasNode holder) : PageControl
{
    private readonly List<LangOption> languageOptions = [];

    [Inject] private MainGameData data = null!;

    private List<LangKey> Languages => data.LocaleData.UsagesLangKeys;

    public override void Init()
    {
        foreach (var language in Languages)
        {
            var option = holder.Node.Spawn(new LangOption()).Named("Language" + language.IsoCodeName);
            option.Button.OnClick(() => Switch(language));
            languageOptions.Add(option);
        }

        ChangeAllLangView();
    }

    public override void OnShow()
    {
        foreach (var (option, language) in languageOptions.Zip(Languages))
            option.SetSelected(language.IsoCodeName == data.LocaleData.CurrentLangKey);
    }

    public void ChangeAllLangView()
    {
        foreach (var (option, code) in languageOptions.Zip(Languages.Select(language => language.IsoCodeName)))
        {
            // The key is the prefix with the code, so en looks up LANG_en.
            var name = data.LocaleData.GetLocaleString(SettingsScreen.LANG_KEY + code, code);
            option.Caption.ForceSetText(name.FirstCharacterToUpper(), code);
        }
    }

    private void Switch(LangKey language)
    {
        // The switch comes first, as OnShow compares each option with the current language to move
        // the tick.
        data.LocaleData.SwitchLanguage(language);
        OnShow();
        ChangeAllLangView();
    }
}
