namespace Kelm.Game.Ui.Screens;

/// <summary>
/// Makes a screen class the template of an identifier. A class that serves several can take the identifier as its
/// constructor's one argument.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ScreenAttribute(ScreenIdentificator id) : Attribute
{
    public ScreenIdentificator Id => id;
}
