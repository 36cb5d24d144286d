namespace Kelm.Game.Core.Behaviours;

/// <summary>A component of which the first one created stands for the whole run; later ones destroy their nodes.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static readonly PerRun<T?> instance = new();

    public static T? Get => instance.Value;

    public bool IsDontDestroyOnLoad { get; init; }

    protected override void OnCreate()
    {
        if (Get is not null)
        {
            Node.Destroy();
            return;
        }

        instance.Value = (T)this;
        if (IsDontDestroyOnLoad)
            Node.Detach();
    }
}
