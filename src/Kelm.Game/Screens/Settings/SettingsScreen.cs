/*
 * Connects the settings rows to the player's stored choices, the audio, the notification
 * permission and the outside links. InitScreen sets each switch from the stored value, attaches
 * the handlers, prepares the profile and opens the main page, or the profile at once if the
 * parameter asks for it. A tap flips the switch's face first, and the handler then flips the
 * stored value, so the two agree as long as they start out equal.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Notifications;
using Kelm.Game.Data.Services;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Settings;

/// <summary>The switches, the language, the player's profile and the links.</summary>
[Screen(ScreenIdentificator.SettingsScreen)]
public sealed partial class SettingsScreen : BaseScreen
{
    public const string LANG_KEY = "LANG_";

    private const string TermsOfUse = "https://example.com/kelm/terms";
    private const float CloseSeconds = 0.1f;

    private SettingsParam? settingsParam;

    public override void InitParam(IScreenParam? param) => settingsParam = param as SettingsParam;

    /// <summary>
    /// The audio is given the value read back after the change, so the setter has to come first.
    /// </summary>
    public void OnButtonVoiceSettings()
    {
        player.SetPlaySound(!player.IsPlaySound);
        root.Audio.SetPlaySound(player.IsPlaySound);
    }

    public void OnButtonMusicSettings()
    {
        player.SetPlayMusic(!player.IsPlayMusic);
        root.Audio.SetMusicPlay(player.IsPlayMusic);
    }

    public void OnButtonVibrationSettings() => player.SetVibrationStatus(!player.IsVibrationOn);

    /// <summary>
    /// Without the permission a tap opens the notification settings and leaves the stored choice
    /// alone. The row has flipped its face by then, so the last call sets it back to the real
    /// state.
    /// </summary>
    public void OnButtonNotificationSettings()
    {
        if (NotificationManager.HasPermission)
            player.SetNotificationStatus(!player.IsNotificationOn);
        else
            NotificationManager.OpenNotificationSettings();
        ShowNotificationSwitch();
    }

    public void OnSelectLanguageButton() => ShowPage(PageId.SettingsLanguage);

    public void OpenPolicy() => OutsideLinks.Open(data.ServiceData.PrivacyPolicy);

    public void ContactUS() => OutsideLinks.WriteTo(data.ServiceData.HelpEmail);

    public void OpenTermOfUse() => OutsideLinks.Open(TermsOfUse);

    /// <summary>Has the store deliver again whatever was paid for and never granted.</summary>
    public void RestoreShop()
    {
        OutsideServices.Current.Store.RestorePurchases();
        restoreCaption.SetKey("SETTINGS_RESTORE_ASKED");
        restoreCaption.SetLocale();
    }

    /// <summary>
    /// The main page is kept open by isCloseLastPages: false, so that it is still there to fade,
    /// and the screen goes once the fade has had its time.
    /// </summary>
    public void FullClose()
    {
        ShowPage(PageId.SettingsMainClose, isCloseLastPages: false);
        After(CloseSeconds, () => root.Close(this));
    }

    protected override void InitScreen()
    {
        InitSwitch(sound, player.IsPlaySound, OnButtonVoiceSettings);
        InitSwitch(music, player.IsPlayMusic, OnButtonMusicSettings);
        InitSwitch(vibrations, player.IsVibrationOn, OnButtonVibrationSettings);
        notifications.AddListener(OnButtonNotificationSettings);
        ShowNotificationSwitch();
        Listen(NotificationManager.PermissionUpdated, UpdateNotificationButtonView);
        Listen(data.LocaleData.onSaveLangKey, _ => ChangeTextCurrentLanguage());
        ChangeTextCurrentLanguage();

        // It is never moved back, so the root has no parent to remember for it.
        root.ScreenUpFront(this, status: true, isSaveParent: false);
        // Has to come before ShowProfile, which needs the portraits and their icons.
        InitProfile();
        ShowPage(PageId.SettingsMain);
        if (settingsParam is { IsShowProfile: true })
            ShowProfile();
    }

    private static void InitSwitch(ButtonWithSwitcher row, bool isOn, Action onFlip)
    {
        row.Init(isOn);
        row.AddListener(onFlip);
    }

    /// <summary>
    /// A permission that is granted also turns the stored choice on. One that is withdrawn leaves
    /// the choice as it was, and the switch merely shows off.
    /// </summary>
    private void UpdateNotificationButtonView()
    {
        if (NotificationManager.HasPermission)
            player.SetNotificationStatus(true);
        ShowNotificationSwitch();
    }

    /// <summary>
    /// On needs both the player's choice and the permission; a stored yes without the permission is
    /// shown as off.
    /// </summary>
    private void ShowNotificationSwitch() => notifications.Init(player.IsNotificationOn && NotificationManager.HasPermission);

    private void ChangeTextCurrentLanguage() =>
        languageName.Text = data.LocaleData.GetLocaleString(LANG_KEY + data.LocaleData.CurrentLangKey).FirstCharacterToUpper();
}
