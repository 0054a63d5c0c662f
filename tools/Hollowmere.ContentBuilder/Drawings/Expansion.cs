/*
 * Copies a drawing's elements with their expressions filled in, repeats unrolled and includes put
 * in place. Of starts the outermost expansion; Run copies the children through Copy, which calls
 * itself for nested elements and Include for other drawings. Copying gathers ids, references and
 * marks in the fields, and Run resolves the references only afterwards. What an inner expansion
 * cannot resolve passes to the one around it, and is a fault once the outermost has failed too.
 */
using System.Xml.Linq;
using Hollowmere.ContentBuilder.Expressions;

namespace Hollowmere.ContentBuilder.Drawings;

/// <summary>Turns one drawing into plain SVG. Each drawing that it includes has an expansion of its own.</summary>
internal sealed partial class Expansion
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The outermost drawing has depth 0, so 16 nested includes are allowed and one more is taken
    /// for a loop.
    /// </summary>
    private const int DeepestInclude = 16;
    private const string MarkOnDefinition = "a definition draws nothing by itself: mark what uses it";
    private static readonly string[] FrameAttributes = ["viewBox", "x", "y", "width", "height", "version"];

    private readonly SvgSources sources;
    private readonly Variant variant;
    private readonly int depth;
    /// <summary>
    /// Empty for the outermost drawing, "i1_" for its first include and "i1_i2_" for the second
    /// include inside that one.
    /// </summary>
    private readonly string idPrefix;
    /// <summary>
    /// Holds the very nodes that end up in the group, not copies, so their ancestors can be
    /// followed.
    /// </summary>
    private readonly List<(string Name, XElement Element)> marked = [];
    private int includeCount;

    private Expansion(SvgSources sources, Variant variant, int depth, string idPrefix) =>
        (this.sources, this.variant, this.depth, this.idPrefix) = (sources, variant, depth, idPrefix);

    /// <summary>The drawing as one group, and the elements of it that carry each name of <c>data-mark</c>.</summary>
    public static (XElement Group, ILookup<string, XElement> Marked) Of(Variant variant, SvgSources sources)
    {
        var expansion = new Expansion(sources, variant, 0, "");
        var group = expansion.Run();
        return expansion.unresolved is [var reference, ..]
            ? throw reference.Source.Fault($"nothing has the id '{reference.Id}'")
            : (group, expansion.marked.ToLookup(mark => mark.Name, mark => mark.Element));
    }

    private XElement Run()
    {
        var group = new XElement(Svg + "g");
        // Goes from the outermost frame inwards, so a sprite's own attribute replaces the same one
        // of its page.
        foreach (var frame in variant.Source.AncestorsAndSelf().Reverse())
            CopyAttributes(
                frame.Attributes().Where(a => !FrameAttributes.Contains(a.Name.LocalName)),
                group,
                variant.Scope
            );
        CopyChildren(variant.Source, group, variant.Scope);
        // Comes after the children, whose copying fills the queue of references, but puts the
        // definitions first in the group.
        group.AddFirst(ResolveReferences());
        return group;
    }

    /// <summary>
    /// Gives one element for each scope of data-repeat, so the result may hold several.
    /// </summary>
    private List<XElement> Copy(XElement source, Scope outer)
    {
        List<XElement> copies = [];
        foreach (var scope in source.Instances("data-repeat", outer))
        {
            var copy = new XElement(Svg + source.Name.LocalName);
            CopyAttributes(source.Attributes(), copy, scope);
            // The included group goes in before the element's own children, which therefore paint
            // over it.
            if (source.Attribute("data-include") is { } include)
                copy.Add(Include(include, scope));
            CopyChildren(source, copy, scope);
            // SVG lets a clipPath hold a use but not a group, so nothing is wrapped there.
            var made = source.Parent?.Name.LocalName == "clipPath" ? copy : GroupedIfNamedUse(copy);
            if (source.Attribute("data-mark") is { } mark)
                marked.Add((IsDefinition(source) ? throw mark.Fault(MarkOnDefinition) : mark.Fill(scope), made));
            copies.Add(made);
        }
        return copies;
    }

    private static bool IsDefinition(XElement source) =>
        source.Ancestors().Any(outer => outer.Name.LocalName == "defs");

    // The renderer silently drops a <use> that points straight at another, but follows one through a group.
    private static XElement GroupedIfNamedUse(XElement element)
    {
        if (element.Name != Svg + "use" || element.Attribute("id") is not { } id)
            return element;
        // Taken off first: an attribute that still has a parent would be cloned, leaving the id on
        // both elements.
        id.Remove();
        return new XElement(Svg + "g", id, element);
    }

    /// <summary>
    /// Comments and other nodes are dropped, and text goes over as written, with no expressions
    /// filled in.
    /// </summary>
    private void CopyChildren(XElement source, XElement copy, Scope scope)
    {
        foreach (var node in source.Nodes())
        {
            if (node is XElement child)
                copy.Add(Copy(child, scope));
            else if (node is XText text)
                copy.Add(text.Value);
        }
    }

    private void CopyAttributes(IEnumerable<XAttribute> attributes, XElement copy, Scope scope)
    {
        foreach (var source in attributes)
        {
            // The local name turns xlink:href into plain href, the name that NoteIds looks for.
            var name = source.Name.LocalName;
            if (source.IsNamespaceDeclaration || name.StartsWith("data-", StringComparison.Ordinal))
                continue;
            copy.SetAttributeValue(name, source.Fill(scope));
            // Needs the filled value already in place, because NoteIds reads the copy and may
            // prefix its id.
            NoteIds(source, copy.Attribute(name)!);
        }
    }

    private XElement Include(XAttribute include, Scope scope)
    {
        if (depth == DeepestInclude)
            throw include.Fault("the drawing includes itself");
        var inner = new Expansion(sources, Included(include, scope), depth + 1, $"{idPrefix}i{++includeCount}_");
        var group = inner.Run();
        // Queues the inner drawing's unresolved references here, to be tried when this expansion
        // resolves its own.
        Adopt(inner);
        marked.AddRange(inner.marked);
        return group;
    }

    /// <summary>
    /// "tree.svg#oak" means the sprite "oak" of a file beside this one, "#oak" a sprite of the same
    /// file, and "tree.svg" the whole file.
    /// </summary>
    private Variant Included(XAttribute include, Scope scope)
    {
        var target = include.Fill(scope).Split('#', 2);
        var file = target[0] == "" ? include.File() : Path.Combine(Path.GetDirectoryName(include.File())!, target[0]);
        var root = File.Exists(file) ? sources.Root(file) : throw include.Fault($"there is no file {target[0]}");
        if (target is [_, var name])
        {
            // Looks for the name as written first; only if that fails are the file's variants
            // worked out, which finds names that are computed.
            var asWritten = root.Children("svg").FirstOrDefault(svg => svg.Attribute("data-name")?.Value == name);
            return asWritten != null
                ? new Variant(asWritten, asWritten.Let(root.Let(scope)))
                : Variant.AllIn(root, scope).FirstOrDefault(candidate => candidate.Name == name)
                    ?? throw include.Fault($"that file has no sprite '{name}'");
        }
        return Variant.IsPage(root) && root.Children("svg").Any()
            ? throw include.Fault("that file is a page: name one of its sprites after a #")
            : new Variant(root, root.Let(scope));
    }
}
