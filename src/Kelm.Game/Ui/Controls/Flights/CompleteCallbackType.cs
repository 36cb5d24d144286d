namespace Kelm.Game.Ui.Controls.Flights;

/// <summary>Which landing of a flight is being reported.</summary>
public enum CompleteCallbackType
{
    First,
    Each,
    Full,
}
