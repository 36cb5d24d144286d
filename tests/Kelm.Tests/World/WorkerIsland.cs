/*
 * Sets up an island's model and the spawner of its figures, and links them for tests of the world.
 * Adepts added to the model reach the spawner through onAddAdepts, and removed ones through
 * onRemoveEntity. Tests add adepts with Send, advance time with Play or Until, and dispose of the
 * island at the end.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Levels;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Views;
using Kelm.Game.Ui.Hud;
using Kelm.Game.World.Workers;
using Kelm.Game.World.Workers.Figures;
using Kelm.Tests.Economy;

namespace Kelm.Tests.World;

/// <summary>An island's workers on a bare stage, bound to their model as the island's view binds them.</summary>
public sealed class WorkerIsland : IDisposable
{
    public WorkerIsland(bool isBuilt = true, int startAdepts = 0)
    {
        // Models has to be assigned first, because Building reads it. The callback adjusts the
        // data set, giving every adept the same upgrade table.
        Models = new IslandGame(set =>
        {
            foreach (var adept in set.AdeptDatas)
                adept.Upgrade = IslandGame.Table(
                    (UpgradeAdeptParam.AdeptCapacity, "10*(2pLVL)"), (UpgradeAdeptParam.AdeptSpeed, "2000"));
            set.Buildings[0].CountStartAdepts = startAdepts;
        });
        if (isBuilt)
            Models.Built();

        Building.IsPauseAutoCollect = true;
        new MainInterface().Bind(Stage.Container);
        // The registry is on the stage and filled before the spawner is created.
        var registry = Stage.Root.Spawn(new EntityResources());
        WorkerResources.AddTo(registry, Models.Game.Data);
        BoardResources.AddTo(registry, Models.Game.Data);
        Spawner = Stage.Root.Spawn(Scene).Spawn(new ChibikSpawner(LocationObjectId.Chapel));
        Spawner.MergeContainer.ModelBuilding = Building;
        Spawner.SetModelBuilding(Building);
        // The spawner knows its building by now, and only adepts added from here on pass through
        // this handler.
        Building.onAddAdepts.Add(adept => Spawner.TryAddChibics([adept], 0.25f, isFirstInit: false));
        Models.Player.onRemoveEntity.Add(entity =>
        {
            if (entity is Adept adept)
                Spawner.RemoveAdeptModel(adept);
        });
        Play(0.1);
    }

    public IslandGame Models { get; }

    public Node Scene { get; } = new("Scene");

    public ChibikSpawner Spawner { get; }

    public Building Building => Models.First;

    /// <summary>Adds an adept, without the cave that would come with it.</summary>
    public AdeptView Send(int level = 0)
    {
        // A copy of the caves as they were; comparing it with the list after AddAdept picks out
        // the new ones.
        var caves = Models.Caves.ModelsMerge.ToList();
        Building.AddAdept(true, level);
        // The second copy is needed because RemoveCell changes the collection being walked. The
        // view is emptied before the model's cell goes, so both sides stay in step.
        foreach (var gift in Models.Caves.ModelsMerge.Except(caves).ToList())
        {
            Spawner.MergeContainer.Caves[gift.PositionInContainer].InjectModel(null, true, true);
            Models.Caves.RemoveCell(gift.PositionInContainer);
        }

        // Relies on the handler having appended the new figure during AddAdept, so the last one is
        // the adept just sent.
        return Spawner.ChibcsRun[^1];
    }

    public void Play(double seconds) => Models.Game.Play(seconds, frameMilliseconds: 20);

    /// <summary>Plays until that holds, and tells how long it took.</summary>
    public double Until(Func<bool> condition)
    {
        var start = Stage.Time;
        // The condition is tested before each frame, so one that already holds returns 0. After 60
        // s of stage time the test fails instead of looping for ever.
        while (!condition())
        {
            Assert.True(Stage.Time - start < 60, "It never happened.");
            Models.Game.Frame();
        }

        return Stage.Time - start;
    }

    public void Dispose() => Models.Dispose();
}
