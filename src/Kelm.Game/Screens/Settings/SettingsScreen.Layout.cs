/*
 * Builds the three windows of the settings and registers them as pages. The constructor calls one
 * builder per window, and the builders place the fields that the rest of the class later fills and
 * listens to. The profile and language pages go back to the main one, while the main window's own
 * close button runs FullClose. A fourth page has no window: showing it plays the closing animation
 * of the main one.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Settings;

public sealed partial class SettingsScreen
{
    /// <summary>
    /// Equal to the width that ButtonWithSwitcher gives itself, so the cards and the switch rows
    /// line up.
    /// </summary>
    private const float RowWidth = 800;

    private readonly ButtonWithSwitcher sound = new ButtonWithSwitcher("settings/sound", "SETTINGS_SOUND").Named("Sound");
    private readonly ButtonWithSwitcher music = new ButtonWithSwitcher("settings/music", "SETTINGS_MUSIC").Named("Music");
    private readonly ButtonWithSwitcher vibrations =
        new ButtonWithSwitcher("settings/vibration", "SETTINGS_VIBRATION").Named("Vibration");

    private readonly ButtonWithSwitcher notifications =
        new ButtonWithSwitcher("settings/bell", "SETTINGS_NOTIFICATIONS").Named("Notifications");

    private readonly Label languageName = Kit.Label(Theme.Body).Named("LanguageName").Stretched(16, 6, 16, 6);
    private readonly Label nickName = Kit.Label(Theme.CardTitle with { Wrap = false }).AlignedLeft().Named("NickName");
    private readonly Label profileNote = Kit.Label(Theme.Note).Translated("PROFILE_NOTE");
    /// <summary>
    /// The portrait on the main page and the one on the profile page; UpdateProfileIcon sets both
    /// together.
    /// </summary>
    private readonly Picture playerIcon = Kit.Icon(size: 148).Named("PlayerIcon");
    private readonly Picture previewIcon = Kit.Icon(size: 200).Named("PreviewIcon");
    private readonly TextField nickNameEdit = Kit.TextField().Named("NickNameEdit");
    private readonly GridLayout iconsContainer = Kit.Grid(4, 180, 180).Padded(20);
    private readonly CustomButton saveButton = new CustomButton(Hue.Green, "PROFILE_SAVE").Named("SaveProfile");
    /// <summary>
    /// Kept as a field, unlike the captions of the other links, because RestoreShop changes its key
    /// after the tap.
    /// </summary>
    private readonly LocaleComponent restoreCaption = new("SETTINGS_RESTORE");

    public SettingsScreen()
    {
        IsOnlyOneCopyForType = true;
        var (main, profile, language) = (MainPage(), ProfilePage(), LanguagePage());
        this.Add(main, profile, language);
        AddPage(PageId.SettingsMain, main);
        AddPage(PageId.SettingsProfile, profile).BackTo(PageId.SettingsMain);
        AddPage(PageId.SettingsLanguage, language).BackTo(PageId.SettingsMain);
        // Fades the whole page but shrinks just its panel. FullClose waits the same CloseSeconds
        // before it removes the screen, so the two durations must stay equal.
        AddPage(PageId.SettingsMainClose).Fades(main, 1, 0, CloseSeconds).Scales(main.Panel, 1, 0.85f, CloseSeconds, Ease.InQuad);
    }

    /// <summary>
    /// The caption comes in as a component, so that a caller can hold on to it and change the text
    /// later.
    /// </summary>
    private static CustomButton Link(string name, LocaleComponent caption, Action open) =>
        new CustomButton(Hue.Violet, Kit.Label(Theme.Caption).With(caption).Stretched(16, 4, 16, 4)).Named(name).OnClick(open);

    /// <summary>
    /// The fixed rows add up to 196 + 4 * 116 + 128 + 232 = 1020 before spacing, which leaves room
    /// in the 1330 of the window for the version at the bottom. In the grid of links, two cells of
    /// 392 take 784 of the 800, and two rows of 108 take 216 of the 232.
    /// </summary>
    private PopUpFrame MainPage() => new PopUpFrame("SETTINGS_TITLE", 900, 1330, FullClose).Named("MainPage").Holding(
        Kit.Column().Stretched().Aligned(Anchor.Top).Add(
            Kit.Card().Sized(RowWidth, 196).Add(
                playerIcon.At(Anchor.Left, 22, 4),
                nickName.Stretched(192, 20, 140, 28),
                CustomButton.Round(Hue.Blue, "settings/pencil").Named("EditProfile").At(Anchor.Right, -26, 4)
                    .OnClick(ShowProfile)),
            sound,
            music,
            vibrations,
            notifications,
            Kit.Well().Sized(RowWidth, 128).Add(
                Kit.Icon("settings/globe", 80).At(Anchor.Left, x: 22),
                Kit.Label(Theme.Body).AlignedLeft().Translated("SETTINGS_LANGUAGE").Stretched(124, 0, 340, 0),
                new CustomButton(Hue.Blue, languageName).Named("SelectLanguage").Sized(300, 96).At(Anchor.Right, x: -20)
                    .OnClick(OnSelectLanguageButton)),
            Kit.Grid(2, 392, 108).Sized(RowWidth, 232).Add(
                Link("Policy", new("SETTINGS_POLICY"), OpenPolicy),
                Link("Terms", new("SETTINGS_TERMS"), OpenTermOfUse),
                Link("Contact", new("SETTINGS_CONTACT"), ContactUS),
                Link("RestorePurchases", restoreCaption, RestoreShop))),
        Kit.Label(Theme.Note with { Size = Theme.SmallestText }, $"Kelm {Stage.Host.Version}").At(Anchor.Bottom));

    /// <summary>
    /// The note and the save button overlap at the bottom; UpdateSaveButton shows one of them at a
    /// time.
    /// </summary>
    private PopUpFrame ProfilePage() => new PopUpFrame("PROFILE_TITLE", 900, 1170, CloseLast).Named("ProfilePage").Holding(
        previewIcon.At(Anchor.TopLeft),
        Kit.Label(Theme.Body).AlignedLeft().Translated("PROFILE_NAME").At(Anchor.TopLeft, 240, -18),
        nickNameEdit.Sized(586, 104).At(Anchor.TopRight, y: -76),
        Kit.Well().Across(Anchor.Top, 620, y: -232).Add(Kit.Scroll(iconsContainer).Stretched(0, 4, 0, 4)),
        profileNote.Across(Anchor.Bottom, 120, y: 24),
        saveButton.Sized(420, Theme.ButtonHeight).At(Anchor.Bottom, y: 24).OnClick(SaveProfile));

    /// <summary>
    /// The column is shared: the scroll displays it, and the page control spawns the language
    /// buttons into it.
    /// </summary>
    private PopUpFrame LanguagePage()
    {
        var holder = Kit.Column(24).Padded(20);
        return new PopUpFrame("SETTINGS_LANGUAGE", 780, 480, CloseLast).Named("LanguagePage")
            .Holding(Kit.Scroll(holder).Stretched()).With(new SettingsLanguagePageControl(holder));
    }
}
