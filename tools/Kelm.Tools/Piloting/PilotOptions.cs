using System.Globalization;
using Kelm.Game.Core.Startup;

namespace Kelm.Tools.Piloting;

public sealed record PilotOptions
{
    /// <summary>Without one, the pilot uses a temporary folder and deletes it afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Utc { get; init; } = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The game comes up past its story and its tutorials, with everything unlocked.</summary>
    public bool SkipsIntro { get; init; }

    /// <summary>In place by default, so that a run repeats itself exactly.</summary>
    public Action<Action> RunInBackground { get; init; } = work => work();

    /// <summary>What to start on the fresh stage.</summary>
    public Action Launch { get; init; } = KelmGame.Launch;
}
