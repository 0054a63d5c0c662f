namespace Hollowmere.Harness;

/// <summary>Looks at the screen after every click.</summary>
public sealed class Inspector
{
    private readonly Play game;

    internal Inspector(Play game)
    {
        this.game = game;
        game.Released += () =>
        {
            Clicks++;
            Look();
        };
    }

    public int Clicks { get; private set; }

    /// <summary>The classes of the panels, sections and list entries that have been on screen.</summary>
    public HashSet<Type> PanelsSeen { get; } = [];

    public HashSet<string> Blemishes { get; } = [];

    internal void Look()
    {
        foreach (var panel in Panels.canvas.GetAllInChildren<BasePanel>())
            PanelsSeen.Add(panel.GetType());
        Blemishes.UnionWith(game.Blemishes());
    }
}
