namespace Hollowmere.Game;

/// <summary>Shortcuts that are heard only when the host was started for development.</summary>
internal sealed class DeveloperKeys(params (Key Key, Action Run)[] shortcuts)
{
    /// <summary>To be called every frame.</summary>
    public void Poll()
    {
        if (!App.DeveloperKeys)
            return;
        foreach (var (key, run) in shortcuts)
        {
            if (InputState.Current.WasPressed(key))
                run();
        }
    }
}
