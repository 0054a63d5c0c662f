namespace Hollowmere.Game;

public class StateBase(int id)
{
    public StateMachine machine = null!;

    public int ID { get; set; } = id;

    public virtual void OnEnter(object[] args) { }

    public virtual void OnStay(object[] args) { }

    public virtual void OnExit(object[] args) { }
}

public class StateTemplate<T>(int id, T o) : StateBase(id)
{
    public T owner = o;
}

/// <summary>Always in exactly one state; the first is entered by the constructor.</summary>
public sealed class StateMachine
{
    public readonly Dictionary<int, StateBase> m_StateCache = [];
    public StateBase? m_prviousState;
    public StateBase m_currentState;

    public StateMachine(StateBase beginState)
    {
        m_currentState = beginState;
        AddState(beginState);
        beginState.OnEnter([]);
    }

    /// <summary>The first state registered for an id stays.</summary>
    public void AddState(StateBase state)
    {
        if (m_StateCache.TryAdd(state.ID, state))
            state.machine = this;
    }

    /// <summary>The current state's own id leaves and enters it again; an unknown id does nothing.</summary>
    public void TranslateState(int id)
    {
        if (!m_StateCache.TryGetValue(id, out var next))
            return;
        m_currentState.OnExit([]);
        (m_prviousState, m_currentState) = (m_currentState, next);
        next.OnEnter([]);
    }

    public void Update() => m_currentState.OnStay([]);
}
