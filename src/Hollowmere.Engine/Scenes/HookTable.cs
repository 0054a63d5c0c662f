/*
 * Calls the start and recurring hooks of running components. Enlist puts a component on the list
 * of each hook its type overrides, and ListedHooks records where it stands so that it is not
 * listed twice. Run starts newcomers first, then calls one hook down its list and drops components
 * that have stopped running.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hollowmere.Engine;

[Flags]
internal enum Hook
{
    Start = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>Lists, for each recurring hook, only the components that override it, in the order they were enabled.</summary>
internal sealed class HookTable
{
    private static readonly Hook[] All = Enum.GetValues<Hook>();
    private static readonly ConcurrentDictionary<Type, Hook> Overridden = new();

    private readonly List<Component>[] lists = [.. All.Select(_ => new List<Component>())];

    public void Enlist(Component component)
    {
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        foreach (var hook in All)
        {
            if ((missing & hook) != 0)
                ListOf(hook).Add(component);
        }
    }

    public void StartNewcomers()
    {
        var newcomers = ListOf(Hook.Start);
        // The count is read anew each round, so a component enabled by another's OnStart is
        // started in this same pass.
        for (int i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            component.ListedHooks &= ~Hook.Start;
            if (component.IsRunning && !component.Started)
            {
                component.Started = true;
                Log.Guard(static c => c.OnStart(), component);
            }
        }
        newcomers.Clear();
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        Action<Component> call = hook switch
        {
            Hook.FixedStep => static c => c.OnFixedStep(),
            Hook.Frame => static c => c.OnFrame(),
            _ => static c => c.OnLateFrame(),
        };

        var list = ListOf(hook);
        // Components enlisted during the pass land beyond this count: they are first called in the
        // next pass, and RemoveRange leaves them in place.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~hook;
                continue;
            }
            list[kept++] = component;
            // One that was switched on during this very pass may have yet to start.
            if (component.Started || (component.ListedHooks & Hook.Start) == 0)
                Log.Guard(call, component);
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// A hook counts as overridden when its method is declared outside Component. The enum names
    /// must match the On methods, since the lookup is by name.
    /// </summary>
    private static Hook FindOverrides(Type type) =>
        All.Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
            .Aggregate((Hook)0, (all, hook) => all | hook);

    /// <summary>
    /// Needs the flags to be successive powers of two: LateFrame is 8, whose logarithm 3 picks the
    /// fourth list.
    /// </summary>
    private List<Component> ListOf(Hook hook) => lists[BitOperations.Log2((uint)hook)];
}
