namespace Hollowmere.Game;

public interface IEventInfo;

public sealed class EventInfo : IEventInfo
{
    public Action? actions;
}

public sealed class EventInfo<T> : IEventInfo
{
    public Action<T>? actions;
}

/// <summary>
/// The named event bus. A trigger calls, at once and in order, the listeners there were when it began. A name's first
/// subscription fixes its payload type; using it with another throws.
/// </summary>
public sealed class EventCenter : BaseManager<EventCenter>
{
    private readonly Dictionary<string, IEventInfo> eventDic = [];

    public void AddEventListener(string name, Action action) => Ensure<EventInfo>(name).actions += action;

    public void AddEventListener<T>(string name, Action<T> action) => Ensure<EventInfo<T>>(name).actions += action;

    public void RemoveEventListener(string name, Action action) => Find<EventInfo>(name)?.actions -= action;

    public void RemoveEventListener<T>(string name, Action<T> action) => Find<EventInfo<T>>(name)?.actions -= action;

    /// <summary>Subscribes or unsubscribes, so that one list of events serves both showing and hiding.</summary>
    public void Listen(bool on, string name, Action action)
    {
        RemoveEventListener(name, action);
        if (on)
            AddEventListener(name, action);
    }

    /// <inheritdoc cref="Listen(bool, string, Action)"/>
    public void Listen<T>(bool on, string name, Action<T> action)
    {
        RemoveEventListener(name, action);
        if (on)
            AddEventListener(name, action);
    }

    public void EventTrigger(string name) => Find<EventInfo>(name)?.actions?.Invoke();

    public void EventTrigger<T>(string name, T info) => Find<EventInfo<T>>(name)?.actions?.Invoke(info);

    public void Clear() => eventDic.Clear();

    private TInfo Ensure<TInfo>(string name)
        where TInfo : class, IEventInfo, new() => Find<TInfo>(name) ?? (TInfo)(eventDic[name] = new TInfo());

    private TInfo? Find<TInfo>(string name)
        where TInfo : class, IEventInfo =>
        eventDic.TryGetValue(name, out var info)
            ? info as TInfo ?? throw new InvalidOperationException($"\"{name}\" is an {info}, not an {typeof(TInfo)}.")
            : null;
}
