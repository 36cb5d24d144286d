namespace Kelm.Engine.Hosting;

/// <summary>Cuts time into whole milliseconds and carries the rest, so that 60 Hz gives 16, 17, 17 and loses nothing.</summary>
public sealed class FrameMeter
{
    private double carried;

    public int Take(double milliseconds)
    {
        carried += milliseconds;
        var whole = (int)(carried + 1e-6);
        carried -= whole;
        return whole;
    }
}
