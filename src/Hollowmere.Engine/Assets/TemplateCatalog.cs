namespace Hollowmere.Engine;

/// <summary>Which templates there are. Each is described on its first use in a run, so it may read the run's content.</summary>
public sealed class TemplateCatalog
{
    /// <summary>The "bundle" of the resources that are built into the application.</summary>
    public const string BuiltIn = "";

    private readonly Dictionary<(string Bundle, string Name), Func<Node>> descriptions = [];

    public IEnumerable<(string Bundle, string Name)> Names => descriptions.Keys;

    public void Add(string bundle, string name, Func<Node> describe) => descriptions.Add((bundle, name), describe);

    internal Func<Node>? Find(string bundle, string name) => descriptions.GetValueOrDefault((bundle, name));
}
