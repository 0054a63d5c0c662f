namespace Hollowmere.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven through its hooks.</summary>
public abstract class Component
{
    private bool created;
    private bool removed;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>False once its object has been destroyed.</summary>
    public bool IsAlive => !removed && Object.IsAlive;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool Started { get; set; }
    internal Hook ListedHooks { get; set; }

    /// <summary>Runs the routine at once up to its first wait. It ends when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Object.Stage.Routines.Start(Object, steps);

    /// <summary>Once, inside the call that makes the object, active or not; children come before their parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or fixed step in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        if (created)
            return;
        created = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void Refresh()
    {
        bool shouldRun = created && !removed && Enabled && Object.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Object.Stage.Hooks.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
            Log.Guard(static self => self.OnDisable(), this);
    }

    internal void Retire()
    {
        if (removed)
            return;
        removed = true;
        Refresh();
        Log.Guard(static self => self.OnDestroy(), this);
    }
}
