/*
 * Works through scene requests in stages: Load and Unload queue them, and Step, called once in
 * each Stage.Step, has Advance carry each one forward. A load takes at least two steps, one to
 * build the subtree and one to put it under Stage.Root; an unload takes one.
 */
namespace Kelm.Engine.Scenes;

/// <summary>Adds scenes to the stage and takes them off. A scene is a function that builds a subtree.</summary>
public static class SceneLoader
{
    private static readonly PerRun<List<SceneLoad>> Pending = new(() => []);
    private static readonly PerRun<List<SceneLoad>> Loaded = new(() => []);

    public static IEnumerable<string> LoadedNames => Loaded.Value.Select(scene => scene.Name);

    public static SceneLoad Load(string name, Func<IHasNode> build) => Enqueue(new(name, build));

    /// <summary>Destroys the oldest loaded scene of that name, if there is one.</summary>
    public static SceneLoad Unload(string name)
    {
        // Only activated scenes are searched. Without a match the request still completes, with a
        // null Root and nothing to destroy.
        var scene = Loaded.Value.Find(scene => scene.Name == name);
        if (scene is not null)
            Loaded.Value.Remove(scene);
        return Enqueue(new(name, null) { Root = scene?.Root });
    }

    internal static void Step()
    {
        var pending = Pending.Value;
        // Requests queued by a build or an onDone handler land past this count and wait for the
        // next step.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            try
            {
                Advance(pending[i]);
            }
            catch (Exception error)
            {
                Log.Error($"Scene {pending[i].Name} failed to load", error);
                // Marked done, so that it is removed below instead of being tried again in the
                // next frame.
                pending[i].Progress = 1;
            }
        }

        pending.RemoveAll(static load => load.IsDone);
    }

    private static SceneLoad Enqueue(SceneLoad load)
    {
        Pending.Value.Add(load);
        return load;
    }

    private static void Advance(SceneLoad load)
    {
        if (load.Build is null)
        {
            load.Root?.DestroyNow();
        }
        else if (load.Root is null)
        {
            load.Root = load.Build().Node;
            load.Progress = SceneLoad.Ready;
            return;
        }
        else if (load.AllowActivation)
        {
            Loaded.Value.Add(load);
            load.Root.SetParent(Stage.Root);
        }
        else
        {
            return;
        }

        load.Progress = 1;
        load.onDone.Raise();
    }
}
