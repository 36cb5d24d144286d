namespace Kelm.Game.World.Workers.Figures;

/// <summary>The figures of one island that no adept needs just now.</summary>
public sealed class PoolAdepts(Node parent)
{
    private readonly Pool<AdeptView> pool = new(() => parent.Spawn(new AdeptView()));

    public AdeptView Rent()
    {
        var figure = pool.Rent().Turned(0).Scaled(1);
        figure.ClearFlips();
        return figure;
    }

    public void Return(AdeptView figure)
    {
        figure.DeactivateAdept();
        pool.Return(figure);
    }
}
