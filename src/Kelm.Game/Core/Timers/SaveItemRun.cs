namespace Kelm.Game.Core.Timers;

/// <summary>The saved part of a named timer. Times are milliseconds.</summary>
public sealed class SaveItemRun
{
    public string NameAction { get; set; } = "";

    public float DelayTime { get; set; }

    public bool IsRepeat { get; set; }

    public float TimeLeft { get; set; }

    /// <summary>A repeating timer keeps the phase it had before an absence.</summary>
    public bool IsAddTimeLeftOnRestore { get; set; }

    /// <summary>The owner's value. After a restore a whole number is a long and any other number a double.</summary>
    public object? OtherData { get; set; }
}
