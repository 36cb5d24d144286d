namespace Kelm.Game.Ui.Diagnostics;

/// <summary>Puts its node at a place among its siblings when that setting changes. It does nothing by itself.</summary>
public sealed class SibiIndex : Component
{
    public int Index
    {
        get => Node.Index;
        set => Node.Index = value;
    }
}
