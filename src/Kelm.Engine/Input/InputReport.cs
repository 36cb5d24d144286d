namespace Kelm.Engine.Input;

internal enum InputKind
{
    Press,
    Move,
    Release,
    ReleaseAll,
    Wheel,
    Text,
    Key,
}

/// <summary>One thing that the host saw happen.</summary>
internal readonly record struct InputReport(
    InputKind Kind, int Id = 0, Vector2 Point = default, float Notches = 0, string Text = "", EditKey Key = default);
