namespace Hollowmere.ContentBuilder.Expressions;

/// <summary>The names an expression can see. A later name hides an earlier one.</summary>
internal sealed class Scope
{
    public static readonly Scope Empty = new(null, "", default);

    private readonly Scope? outer;
    private readonly string name;
    private readonly Value value;

    private Scope(Scope? outer, string name, Value value) => (this.outer, this.name, this.value) = (outer, name, value);

    public Value this[string wanted] =>
        name == wanted ? value
        : outer != null ? outer[wanted]
        : throw new FormatException($"unknown name '{wanted}'");

    public Scope With(string name, Value value) => new(this, name, value);
}
