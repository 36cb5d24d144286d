using Kelm.Game.Data;

namespace Kelm.Game.Ui.Controls.Texts;

/// <summary>Types its lines, one after another, into the label on its node.</summary>
public sealed class CloudSayText(params string[] sayCarousel) : Component
{
    public readonly Signal onCompleteSay = new();

    private MainGameData data = null!;
    private Label? tmpText;
    private int sayIndex = -1;
    private Routine? runProc;

    /// <summary>The seconds that one line takes.</summary>
    public float Duration { get; init; } = 2;

    [Inject]
    public void Construct(MainGameData data) => this.data = data;

    public void Init() => tmpText = Node.Get<Label>();

    public void SayNext()
    {
        Hush();
        if (sayCarousel.Length == 0)
            throw new InvalidOperationException("Not set say carousel");

        if (tmpText is null)
            Init();
        sayIndex = (sayIndex + 1) % sayCarousel.Length;
        runProc = Run(Type(tmpText!, data.LocaleData.GetLocaleString(sayCarousel[sayIndex])));
    }

    /// <summary>The next line will be the first.</summary>
    public void Rewind() => sayIndex = -1;

    /// <summary>Stops the line where it is.</summary>
    public void Hush() => runProc?.Stop();

    // The whole line is laid out first, so that words do not jump between rows as they grow.
    private IEnumerable<Wait> Type(Label label, string line)
    {
        label.Text = line;
        var owed = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            label.VisibleCharacters = i + 1;
            if (line[i] != ' ')
                owed += Duration / line.Length;
            for (; owed > 0; owed -= Stage.DeltaTime)
                yield return Wait.Frame;
        }

        onCompleteSay.Raise();
    }
}
