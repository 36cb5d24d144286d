using Kelm.Game.Core.Player;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Ui.Notices;

/// <summary>
/// A strip that stays on screen for as long as progress is not reaching the disk, and says why; and, once, the word that
/// an unreadable save made the game begin anew.
/// </summary>
public sealed partial class SaveNotice : Component
{
    private static SaveHealth Health => SaveHealth.Current;

    protected override void OnStart()
    {
        Listen(Health.onChange, Refresh);
        Listen(LocaleData.Instance.onSaveLangKey, _ => Refresh());
        Refresh();
    }

    private void Refresh()
    {
        var problem = Health.Problem;
        strip.Node.SetActive(problem is not null);
        if (problem is not null)
            reason.Text = LocaleData.Instance.Format(ReasonKey(problem.Kind), problem.FileName);

        if (Health.LostFolderOf(KelmPlayer.SavePrefix) is { } folder && !lostWindow.Node.ActiveSelf)
        {
            lostFolder.Text = folder;
            lostWindow.Node.SetActive(true);
        }
    }

    private void CloseLost() => lostWindow.EaseOut(() =>
    {
        Health.ForgetLost(KelmPlayer.SavePrefix);
        lostWindow.Node.SetActive(false);
    });

    private static string ReasonKey(SaveProblemKind kind) => kind switch
    {
        SaveProblemKind.DiskFull => "SAVE_WHY_DISK_FULL",
        SaveProblemKind.InTheWay => "SAVE_WHY_IN_THE_WAY",
        SaveProblemKind.Denied => "SAVE_WHY_DENIED",
        _ => "SAVE_WHY_OTHER",
    };
}
