/*
 * Covers how LocaleData picks a text and a language, how a label follows a switch, and how texts
 * travel between the locale JSON files and a spreadsheet. The lookup and language cases use a
 * small table of their own; the label case uses LocaleData.Instance, and the file cases work in a
 * ContentCopy, which is disposed at the end of the test. The sheet case runs in a fixed order:
 * read the folder into a table, write that as CSV, edit the CSV, and import it against the table
 * read from the same folder.
 */
using System.Globalization;
using Kelm.Engine.Text;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Loading;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Sheets;
using Kelm.Tools.Spreadsheets;

namespace Kelm.Tests.Data;

public sealed class LocaleTests : StageTest
{
    /// <summary>
    /// Texts pair with keys by position, so each language's list must keep the order and length of
    /// the key list.
    /// </summary>
    private readonly LocaleData table = new(
        [new("EN", "English"), new("RU", "Русский")],
        ["GOLD", "CAVE", "BLANK"],
        [new("EN", ["gold", "cave", ""]), new("RU", ["золото", "", ""])]);

    /// <summary>
    /// English steps in only for a language that the table has: CAVE in RU gives "cave", while GOLD
    /// in FR gives the key although an English text exists.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "RU", "золото")]
    [InlineData("CAVE", "RU", "cave")]
    [InlineData("BLANK", "RU", "BLANK")]
    [InlineData("UNKNOWN", "EN", "UNKNOWN")]
    [InlineData("GOLD", "FR", "GOLD")]
    public void A_missing_text_falls_back_on_English_and_then_on_its_key(string key, string language, string expected) =>
        Assert.Equal(expected, table.GetLocaleString(key, language));

    /// <summary>
    /// The table has no German, so a de-DE device ends on EN.
    /// </summary>
    [Theory]
    [InlineData("", "ru-RU", "RU")]
    [InlineData("", "de-DE", "EN")]
    [InlineData("EN", "ru-RU", "EN")]
    public void The_saved_language_wins_over_that_of_the_device(string saved, string device, string expected)
    {
        // The culture has to be in place before FirstInitSave, which is where the device's
        // language can come in.
        Stage.Reset(Stage.Host with { Culture = new CultureInfo(device) });
        var group = new SaveItemsGroup(table);
        group.Set(LocaleData.LanguageSaveKey, saved);

        table.ProcessRestore(group);
        table.FirstInitSave();

        Assert.Equal(expected, table.CurrentLangKey);
    }

    [Fact]
    public void A_label_follows_the_language_with_its_case_and_values()
    {
        var label = Stage.Root.Spawn(new Label(new TextStyle(30, Color.White), ""));
        // Upper case applies to the text alone: the suffix keeps its small x, and {0} takes the 3
        // from SetFormatValue.
        var localized = new LocaleComponent("WARE_GOLD") { IsAllToUpper = true, Prefix = "+", Suffix = " x{0}" };
        localized.SetFormatValue(3);
        label.Node.Attach(localized);
        Assert.Equal("+GOLD x3", label.Text);

        LocaleData.Instance.SwitchLanguage("RU");

        Assert.Equal("+ЗОЛОТО x3", label.Text);
    }

    [Fact]
    public void A_missing_translation_and_a_key_with_two_texts_are_reported()
    {
        using var content = new ContentCopy();
        // ONLY lacks its Russian text, and WARE_GOLD already has texts in the copied content, so
        // each key causes one problem.
        content.Write("locale/zz.json", """{ "ONLY": { "EN": "a" }, "WARE_GOLD": { "EN": "b", "RU": "б" } }""");

        Assert.Equal(["ONLY", "WARE_GOLD"], new DefinitionLoader(content.Folder).Check().Select(problem => problem.Record));
    }

    [Fact]
    public void An_edited_sheet_goes_back_by_key_into_the_files_it_came_from()
    {
        using var content = new ContentCopy();
        var folder = Path.Combine(content.Folder, LocaleData.SavePath);
        var sheet = new SheetPresenter { Name = "Texts", Data = [LocaleFiles.Read(folder).Table] };
        var file = CsvSheet.PathOf(sheet, content.Folder);
        CsvSheet.Write(sheet, content.Folder);
        // Importing an unedited sheet must list no changed file; otherwise the changes found below
        // would prove nothing.
        Assert.Empty(LocaleImport.Run(LocaleFiles.Read(folder).Table, file, folder));

        // The doubled quotes are CSV escapes, and the comma stands inside a quoted field, so the
        // import has to read Gold, "pure" as one text.
        File.WriteAllText(file, "ID,Key,EN,RU\n0,FRESH,New,Новый\n1,WARE_GOLD,\"Gold, \"\"pure\"\"\",Злато\n");
        var changed = LocaleImport.Run(LocaleFiles.Read(folder).Table, file, folder);

        var after = LocaleFiles.Read(folder).Table;
        Assert.Equal(["currencies.json", LocaleImport.NewKeysFile], changed);
        Assert.Equal("Gold, \"pure\"", after.GetLocaleString("WARE_GOLD"));
        Assert.Equal("Новый", after.GetLocaleString("FRESH", "RU"));
        // WARE_GOLD is updated in place in currencies.json and only FRESH adds a row. The rows
        // that the edited sheet leaves out are not deleted.
        Assert.Equal(LocaleData.Instance.GetCountRows() + 1, after.GetCountRows());
    }

    /// <summary>
    /// There is no letter for zero, so 26 is Z and 27 starts again at AA; 702 is 26 * 26 + 26, the
    /// last name of two letters.
    /// </summary>
    [Theory]
    [InlineData(1, "A")]
    [InlineData(26, "Z")]
    [InlineData(27, "AA")]
    [InlineData(702, "ZZ")]
    public void Columns_are_lettered(int number, string expected) =>
        Assert.Equal(expected, SheetPresenter.LetterColumnFromNum(number));
}
