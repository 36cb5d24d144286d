/*
 * Checks the settings pages by pointer and compares what they show with the player's data, the
 * audio manager, the opened addresses and the planned notifications. Each test launches a game on
 * the island, mostly walks through the pages with Press, and restarts, quits or goes away wherever
 * something has to be kept or picked up again. ArtOf and IsOn read the state of the picture or
 * switch on a named node.
 */
using Kelm.Engine.Audio;
using Kelm.Engine.Drawing;
using Kelm.Game.Data;
using Kelm.Game.Data.Notifications;
using Kelm.Game.Data.Remote;
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Sounds;
using Kelm.Game.Screens.Settings;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Screens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class SettingsJourneys
{
    [Fact]
    public void Name_portrait_language_and_sound_survive_a_restart()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        // The expected name is the current one plus the two letters typed below, because typing
        // appends to what the field holds.
        var name = Player.NamePlayer + "ик";
        Press(game, "Portrait", "Portrait3", "ProfilePage/Close");
        Assert.Equal(ArtOf("ProfileIcon"), ArtOf("PlayerIcon"));

        // The save button must stay hidden while nothing has been edited; it is tapped only after
        // a portrait and letters were entered.
        Press(game, "EditProfile");
        Assert.False(game.IsShown("SaveProfile"));
        Press(game, "Portrait9", "NickNameEdit");
        game.Type("ик");
        Press(game, "SaveProfile", "Sound", "SelectLanguage", "LanguageRU", "LanguagePage/Close", "MainPage/Close");
        Assert.Equal(ScreenIdentificator.IslandScreen, Pilot.Resolve<ScreenRoot>().TopShowScreen);

        game.RestartOnIsland();
        Press(game, "SettingsButton");
        Assert.Equal((name, "Русский"), (game.TextOf("NickName"), game.TextOf("LanguageName")));
        Assert.Equal("ProfileIcons/icon_9", ArtOf("ProfileIcon"));
        // Sound was tapped once and so is off, while music was not touched and must still be on
        // after the restart.
        Assert.Equal((false, true), (Pilot.Resolve<AudioManager>().IsSound, Pilot.Resolve<AudioManager>().IsMusic));
        Assert.False(IsOn("Sound"));
    }

    [Fact]
    public void A_tapped_button_clicks_until_the_sound_is_switched_off()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        var clicks = 0;
        // Counts only sounds whose id starts with "click-", so other sounds cannot disturb the
        // numbers.
        Mixer.Current.onPlay.Add(sound => clicks += sound.Id.StartsWith("click-", StringComparison.Ordinal) ? 1 : 0);

        Press(game, "SettingsButton");
        Assert.Equal(1, clicks);

        Press(game, "Sound");
        // The count is taken after the tap on the switch, so the test holds whether or not that
        // tap itself clicks; the two taps that follow must add nothing.
        var heard = clicks;
        Press(game, "MainPage/Close", "SettingsButton");
        Assert.Equal(heard, clicks);
    }

    [Fact]
    public void Links_open_only_web_and_mail_addresses_and_restoring_leaves_the_music_alone()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);

        Press(game, "SettingsButton", "Policy", "Terms", "Contact", "RestorePurchases");
        // None of these is a web or mail address, so the list checked below must hold just the
        // three opened by Policy, Terms and Contact.
        foreach (var address in new[] { "file:///bin/sh", "/usr/bin/xterm", @"C:\setup.exe", "ssh://example.com", "" })
            OutsideLinks.Open(address);

        Assert.Equal(["https", "https", "mailto"], game.OpenedAddresses.Select(address => address.Scheme));
        Assert.True(Player.IsPlayMusic && Pilot.Resolve<AudioManager>().IsMusic);
    }

    [Theory]
    [InlineData("help@example.com", "mailto:help@example.com?subject=Kelm")]
    [InlineData("x@example.com?attach=/etc/passwd&body=hello", null)]
    public void The_contact_link_writes_to_a_remote_help_address_alone(string address, string? opened)
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        // Builds a remote configuration from the game's defaults, changes the help address alone
        // and writes it where the local service looks for it. The restart is needed for the game
        // to read it.
        var template = RemoteConfigRoot.CreateFromDefault(MainGameData.Load());
        template.ServiceJsonData.HelpEmail = address;
        template.CreateGroups();
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfigService.FileName), template.Template.ToFlatJson());
        game.RestartOnIsland();

        Press(game, "SettingsButton", "Contact");

        // A null expectation means that the tap opens nothing at all, not even a cleaned-up
        // address.
        Assert.Equal(opened is null ? [] : [opened], game.OpenedAddresses.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void Granting_the_permission_switches_notifications_on()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        var system = (LocalNotificationService)OutsideServices.Current.Notifications;
        // Plays the system's part: the permission is changed on the local service, and going away
        // and back makes the game look at it again.
        system.AreNotificationsEnabled = false;
        game.Away(1);
        Press(game, "SettingsButton", "Notifications");
        Assert.False(IsOn("Notifications"));

        system.AreNotificationsEnabled = true;
        game.Away(1);

        Assert.True(IsOn("Notifications") && Player.IsNotificationOn);
    }

    [Fact]
    public void Reminders_are_planned_on_leaving_cleared_on_return_and_the_shop_does_not_nag()
    {
        using var game = LaunchOnIsland(options: BeforeEvents);
        Player.UnlockTab(TabButtonType.Shop);
        var file = Path.Combine(game.DataFolder, LocalNotificationService.FileName);
        // Reads the file anew at each call, so the ids are those planned at that moment.
        int[] Planned() => [.. LocalNotificationService.Read(file).Select(entry => (int)entry.Id)];

        game.Quit();
        Assert.Equal([1001, 1003, 1004, 1005, 1009], Planned());

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Start();
        game.Until(() => Planned().Length == 0);
        game.Quit();
        // Id 1001 is planned on the first leave, missing after a visit two hours later, and
        // planned again once six more hours have passed; the other four are there both times.
        Assert.Equal([1003, 1004, 1005, 1009], Planned());

        game.Clock.Advance(TimeSpan.FromHours(6));
        game.Start();
        game.Until(() => Planned().Length == 0);
        // Going away plans reminders too, so an empty list after the return shows that coming back
        // clears them.
        game.Away(1);
        game.Wait(0.1);
        Assert.Empty(Planned());
        game.Quit();
        Assert.Contains(1001, Planned());

        game.Start();
        game.Until(() => Planned().Length == 0);
        // With notifications switched off, leaving must plan nothing.
        Player.SetNotificationStatus(false);
        game.Quit();
        Assert.Empty(Planned());
    }

    private static string? ArtOf(string node) => Pilot.Find(node).Get<Picture>()!.Art?.Id;

    private static bool IsOn(string row) => Pilot.Find(row).Get<ButtonWithSwitcher>()!.Active;

    /// <summary>
    /// Taps the names in order, waiting for each to become tappable, and then gives the page 0.4
    /// seconds to react before the next tap or check.
    /// </summary>
    private static void Press(Pilot game, params string[] names)
    {
        foreach (var name in names)
        {
            game.TapWhenReady(name);
            game.Wait(0.4);
        }
    }
}
