using System.Reflection;

namespace Hollowmere.Game;

/// <summary>Frames, fixed steps and routines for code that is no component.</summary>
public sealed class MonoMgr : BaseManager<MonoMgr>
{
    private readonly MonoController controller = new SceneObject(nameof(MonoController))
        .KeepAcrossScenes()
        .Add<MonoController>();

    public void AddUpdateListener(Action fun) => controller.AddUpdateListener(fun);

    public void RemoveUpdateListener(Action fun) => controller.RemoveUpdateListener(fun);

    public void AddFixUpdateListener(Action fun) => controller.AddUpdateFixListener(fun);

    public void RemoveFixUpdateListener(Action fun) => controller.RemoveUpdateFixListener(fun);

    /// <summary>Adds a frame listener, once however often it is asked to, or removes it.</summary>
    public void ListenToFrames(bool on, Action fun)
    {
        RemoveUpdateListener(fun);
        if (on)
            AddUpdateListener(fun);
    }

    /// <summary>Adds a fixed-step listener, once however often it is asked to, or removes it.</summary>
    public void ListenToFixedSteps(bool on, Action fun)
    {
        RemoveFixUpdateListener(fun);
        if (on)
            AddFixUpdateListener(fun);
    }

    /// <summary>The routine goes on across scene changes until it ends or is stopped.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => controller.StartRoutine(routine);

    /// <summary>Starts a routine of the driver component by its name.</summary>
    public Routine StartRoutine(string methodName, params object[] arguments) =>
        typeof(MonoController).GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public) is { } method
        && method.ReturnType == typeof(IEnumerator<Wait>)
            ? StartRoutine((IEnumerator<Wait>)method.Invoke(controller, arguments)!)
            : throw new MissingMethodException(nameof(MonoController), methodName);

    public void StopRoutine(Routine? routine) => routine?.Stop();
}

/// <summary>Calls its listeners in the order added, as they stood when the call began.</summary>
public sealed class MonoController : Component
{
    private Action? updateEvent;
    private Action? updateFixedEvent;

    public void AddUpdateListener(Action fun) => updateEvent += fun;

    public void RemoveUpdateListener(Action fun) => updateEvent -= fun;

    public void AddUpdateFixListener(Action fun) => updateFixedEvent += fun;

    public void RemoveUpdateFixListener(Action fun) => updateFixedEvent -= fun;

    protected override void OnFrame() => CallEach(updateEvent);

    protected override void OnFixedStep() => CallEach(updateFixedEvent);

    private static void CallEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
