/*
 * Drives the save-problem notices through a running game: the strip for a save that could not be
 * written and the message about lost saves. The tests create the trouble from outside, by blocking
 * or damaging files in the data folder while the game runs or is stopped, or by reporting a
 * problem straight to SaveHealth. Each test launches its own game, disposes it at the end and
 * waits for the island before acting.
 */
using Kelm.Engine.Text;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Locale;
using Kelm.Game.Ui.Look;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class SaveNoticeJourneys
{
    [Fact]
    public void A_save_that_cannot_be_written_is_shown_until_one_is()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        game.Until("IslandScreen");
        // A directory standing under the name of the temporary file makes the write fail, and
        // deleting it lets a later save succeed.
        var obstacle = Path.Combine(game.DataFolder, "sav_pl.bin.tmp");
        game.IsErrorExpected = entry => entry.Message.Contains("could not be written", StringComparison.Ordinal);

        Directory.CreateDirectory(obstacle);
        game.Until("SaveNotKept", 12);
        Assert.Contains("sav_pl.bin.tmp", game.TextOf("SaveNotKept"));

        Directory.Delete(obstacle);
        game.UntilGone("SaveNotKept", 12);
    }

    [Fact]
    public void Every_reason_fits_the_strip_at_a_readable_size_in_either_language()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        game.Until("IslandScreen");
        foreach (var language in (string[])["EN", "RU"])
        {
            LocaleData.Instance.SwitchLanguage(language);
            foreach (var kind in Enum.GetValues<SaveProblemKind>())
            {
                // Reporting directly reaches each kind without having to cause it on disk, and the
                // short wait lets the strip show the new text before its labels are measured.
                SaveHealth.Current.Report("pl", new(kind, "sav_pl.bin.tmp"));
                game.Wait(0.1);
                Assert.All(Pilot.Find("SaveNotKept").GetAllInChildren<Label>(), label =>
                {
                    Assert.False(label.Overflows, $"{language} {kind}: \"{label.Text}\" overflows");
                    Assert.True(label.FontSize >= Theme.SmallestText, $"{language} {kind}: \"{label.Text}\" at {label.FontSize}");
                });
            }
        }

        // A null problem for the same key withdraws the last report, so the strip has to go.
        SaveHealth.Current.Report("pl", null);
        game.UntilGone("SaveNotKept");
    }

    [Fact]
    public void A_player_whose_saves_are_both_unreadable_is_told_once_where_they_are_kept()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        game.Until("IslandScreen");
        game.Quit();
        // Both files are overwritten between Quit and Start, so the launch finds neither the save
        // nor its predecessor readable.
        foreach (var name in new[] { "sav_pl.bin", "sav_pl.bin.prev" })
            File.WriteAllText(Path.Combine(game.DataFolder, name), "damaged");

        game.Start();
        game.Until("SaveLostOk");
        Assert.Contains(game.DataFolder, game.TextOf("SaveLost"));
        game.Wait(1);
        game.Tap("SaveLostOk");
        game.UntilGone("SaveLost");

        // The message was confirmed before this restart, so three seconds on the next run must
        // pass without it.
        game.Restart();
        game.Wait(3);
        Assert.False(game.IsShown("SaveLost"));
    }
}
