namespace Kelm.Engine.Nodes;

public abstract partial class Component
{
    /// <summary>The per-frame lists that hold this component.</summary>
    internal Phase ListedIn { get; set; }

    /// <summary>Runs one callback. A failure is logged, and the frame goes on.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Inject: Stage.Container.Inject(this); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnAppPause(); break;
                case Callback.Resume: OnAppResume(); break;
                case Callback.Quit: OnAppQuit(); break;
                case Callback.Resized: OnResized(); break;
                case Callback.ChildResized: OnChildResized(); break;
                case Callback.ChildrenChanged: OnChildrenChanged(); break;
                case Callback.Cloned: OnCloned(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{GetType().Name} failed in {callback} at {Node.Path}", error);
        }
    }

    /// <summary>Once, when its node is first active on stage.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update and never inside an activation.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after the routines and the tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause() { }

    protected virtual void OnAppResume() { }

    protected virtual void OnAppQuit() { }

    /// <summary>While it runs: its node's size has changed.</summary>
    protected virtual void OnResized() { }

    /// <summary>While it runs: the size of a child of its node has changed.</summary>
    protected virtual void OnChildResized() { }

    /// <summary>While it runs: a child of its node came, left, moved in the order or changed its activity.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>On a fresh copy: drop the mutable state that it still shares with its source.</summary>
    protected virtual void OnCloned() { }
}
