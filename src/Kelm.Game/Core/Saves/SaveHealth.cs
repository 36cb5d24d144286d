namespace Kelm.Game.Core.Saves;

/// <summary>Whether progress is reaching the disk and, if not, why; and which stores had to begin anew.</summary>
public sealed class SaveHealth
{
    private static readonly PerRun<SaveHealth> current = new(() => new());

    /// <summary>A store began or stopped failing, or one had to begin anew. Raised on the frame's thread.</summary>
    public readonly Signal onChange = new();

    private readonly Dictionary<string, SaveProblem> problems = [];
    private readonly Dictionary<string, string> lost = [];

    public static SaveHealth Current => current.Value;

    /// <summary>What keeps the first failing store from its file, or null while every store is written.</summary>
    public SaveProblem? Problem => problems.Count == 0 ? null : problems.Values.MinBy(problem => problem.Kind);

    /// <summary>The folder where the unreadable files of a store that began anew are kept, until it is taken.</summary>
    public string? LostFolderOf(string store) => lost.GetValueOrDefault(store);

    public void Report(string store, SaveProblem? problem)
    {
        if (problem is null ? !problems.Remove(store) : problems.GetValueOrDefault(store) == problem)
            return;
        if (problem is not null)
            problems[store] = problem;
        onChange.Raise();
    }

    public void ReportLost(string store, string folder)
    {
        lost[store] = folder;
        onChange.Raise();
    }

    /// <summary>The player has been told, so it is not told again in this run.</summary>
    public void ForgetLost(string store) => lost.Remove(store);
}
