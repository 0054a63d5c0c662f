using Hollowmere.Desktop;

namespace Hollowmere.Screens;

/// <summary>A way through some of the game's screens. The tool finds every tour by itself.</summary>
internal interface ITour
{
    void Walk(Album album);
}

/// <summary>A folder of pictures of one size.</summary>
internal sealed class Album(Renderer renderer, string folder, Vector2 size)
{
    private readonly SceneDrawer drawer = new();
    private readonly HashSet<Type> panelsSeen = [];

    public int Pictures { get; private set; }

    /// <summary>The blemishes seen and the tours that broke off.</summary>
    public int Faults { get; private set; }

    public void Take(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        catch (PlayException fault)
        {
            Report($"{tour.GetType().Name}: {fault}");
        }
    }

    /// <summary>Saves the game as it stands, and names what is wrong with its labels and images.</summary>
    public void Snap(Play game, string name)
    {
        var playedSize = game.Stage.ScreenSize;
        game.Stage.Resize(size);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), renderer.Capture(drawer.Draw(game.Stage)).EncodePng());
        Pictures++;
        panelsSeen.UnionWith(
            game.Stage.Roots.SelectMany(root => root.GetAllInChildren<BasePanel>()).Select(panel => panel.GetType())
        );
        foreach (string blemish in game.Blemishes())
            Report($"{name}: {blemish}");
        game.Stage.Resize(playedSize);
    }

    /// <summary>The panels of the game that no picture has shown.</summary>
    public IEnumerable<string> PanelsUnseen() =>
        typeof(BasePanel)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BasePanel)) && !type.IsAbstract)
            .Except(panelsSeen)
            .Select(type => type.Name)
            .Order();

    private void Report(string fault)
    {
        Faults++;
        Console.WriteLine(fault);
    }
}
