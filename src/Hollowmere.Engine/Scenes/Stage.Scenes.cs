namespace Hollowmere.Engine;

public sealed partial class Stage
{
    private readonly List<SceneObject> doomed = [];
    private readonly Queue<Operation> operations = [];
    private readonly Dictionary<(string Bundle, string Name), Template> templates = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The first active object of that name, depth first.</summary>
    public SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(o => o.IsActive && o.Name == name);

    public void LoadScene(string name)
    {
        int index = Options.Scenes.Select(scene => scene.Name).ToList().IndexOf(name);
        LoadScene(index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));
    }

    /// <summary>Destroys every root that is not kept across scenes and builds the scene in their place.</summary>
    public void LoadScene(int index)
    {
        using var scope = mainThread.Enter();
        var scene = Options.Scenes[index];
        var leaving = RootList.Where(root => !root.IsKept).ToList();
        // All go quiet before any is gone, so that a disable hook can still reach its neighbours.
        leaving.ForEach(root => root.SetActive(false));
        while (RootList.FindLast(root => !root.IsKept) is { } root)
            root.DestroyNow();

        foreach (var root in scene.Roots())
            root.Instantiate();
    }

    public Operation LoadSceneAsync(int index) => Later(() => LoadScene(index));

    /// <summary>Runs the work in the next frame.</summary>
    public Operation Later(Action work)
    {
        var operation = new Operation(work, Time.Frame);
        operations.Enqueue(operation);
        return operation;
    }

    internal Template? FindTemplate(string bundle, string name)
    {
        if (templates.TryGetValue((bundle, name), out var known))
            return known;
        return Options.Templates.Find(bundle, name) is { } describe
            ? templates[(bundle, name)] = new Template(name, describe())
            : null;
    }

    internal void Doom(SceneObject target) => doomed.Add(target);

    private void FinishOperations()
    {
        while (operations.TryPeek(out var operation) && operation.StartFrame < Time.Frame)
            operations.Dequeue().Finish();
    }

    private void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
