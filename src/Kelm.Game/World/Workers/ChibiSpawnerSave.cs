namespace Kelm.Game.World.Workers;

/// <summary>The spawners that have outlived their island's scene, so that it earns while another place is shown.</summary>
public static class ChibiSpawnerSave
{
    private static readonly PerRun<List<ChibikSpawner>> Spawners = new(() => []);

    public static void AddSpawner(ChibikSpawner spawner)
    {
        Spawners.Value.RemoveAll(kept => !kept.IsAlive);
        if (GetSpawnerByIdBuild(spawner.IdBuilding) is null)
            Spawners.Value.Add(spawner);
    }

    public static ChibikSpawner? GetSpawnerByIdBuild(int id) =>
        Spawners.Value.Find(kept => kept.IsAlive && kept.IdBuilding == id);
}
