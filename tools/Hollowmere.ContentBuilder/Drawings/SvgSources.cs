/*
 * Loads SVG files into element trees and gathers the definitions a drawing can use. Root parses a
 * file on first request and then answers from a dictionary, and a folder's definitions are
 * collected through Root and kept likewise. Nothing is dropped from either dictionary, so a change
 * to a file after its first read goes unseen, and callers share the same XElement instances.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Hollowmere.ContentBuilder.Drawings;

/// <summary>Reads the files of the art folder, each once and only when asked. For one thread.</summary>
internal sealed partial class SvgSources(string artFolder)
{
    private readonly Dictionary<string, XElement> roots = [];
    private readonly Dictionary<string, XElement[]> definitions = [];

    public XElement Root(string file)
    {
        // The full path lets different spellings of one file share an entry. A failed parse throws
        // before anything is stored.
        file = Path.GetFullPath(file);
        return roots.TryGetValue(file, out var root) ? root : roots[file] = Parse(file);
    }

    /// <summary>What a drawing may refer to beyond itself, nearest first: its page's, its folder's, the shared.</summary>
    public IEnumerable<XElement> DefinitionsFor(XElement drawing) =>
        DefinitionsIn(drawing.Parent)
            .Concat(DefinitionsIn(Path.GetDirectoryName(drawing.File())!, "_*.svg"))
            .Concat(DefinitionsIn(Path.Combine(artFolder, "shared"), "*.svg"));

    private XElement[] DefinitionsIn(string folder, string pattern)
    {
        if (!definitions.TryGetValue(folder, out var found))
            definitions[folder] = found = [.. Folder.Files(folder, pattern).Select(Root).SelectMany(DefinitionsIn)];
        return found;
    }

    /// <summary>
    /// The root is null for a drawing that is itself the root of its file, with no page around it.
    /// </summary>
    private static IEnumerable<XElement> DefinitionsIn(XElement? root) =>
        root == null ? [] : root.Children("defs").Elements().Concat(root.Children("style"));

    private static XElement Parse(string file)
    {
        // Conditions read better with a bare && or <, which XML would refuse.
        var text = AttributeValue()
            .Replace(
                File.ReadAllText(file),
                value => BareAmpersand().Replace(value.Value, "&amp;").Replace("<", "&lt;")
            );
        try
        {
            // SetLineInfo keeps the line numbers that Fault reports. The replacements above add no
            // line breaks, so the numbers match the file.
            var document = XDocument.Parse(text, LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            return document.Root!.Name.LocalName == "svg"
                ? document.Root
                : throw new ContentException(file, 1, "the root is not <svg>");
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.LineNumber, fault.Message);
        }
    }

    [GeneratedRegex("=\"[^\"]*\"")]
    private static partial Regex AttributeValue();

    /// <summary>
    /// An ampersand that starts an entity such as &amp;lt; or &amp;#39; is left alone, while both
    /// in a &amp;&amp; b are replaced.
    /// </summary>
    [GeneratedRegex(@"&(?!#?\w+;)")]
    private static partial Regex BareAmpersand();
}
