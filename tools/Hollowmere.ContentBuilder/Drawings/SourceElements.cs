/*
 * Gives XML nodes the helpers that evaluate their expression attributes. The evaluating methods
 * all go through Read, which runs an Expression method on the attribute's text and turns a
 * FormatException into a ContentException with file and line. Both come from what SvgSources.Parse
 * left on the document, a file annotation and line info, so elements must belong to a document
 * parsed there.
 */
using System.Xml;
using System.Xml.Linq;
using Hollowmere.ContentBuilder.Expressions;

namespace Hollowmere.ContentBuilder.Drawings;

/// <summary>Reads the attributes of source elements so that a fault names its file, line and attribute.</summary>
internal static class SourceElements
{
    public static string File(this XObject source) => source.Document!.Annotation<string>()!;

    public static ContentException Fault(this XObject source, string problem) =>
        new(source.File(), ((IXmlLineInfo)source).LineNumber, source is XAttribute ? $"{source}: {problem}" : problem);

    public static IEnumerable<XElement> Children(this XElement element, string name) =>
        element.Elements().Where(child => child.Name.LocalName == name);

    public static T Read<T>(this XAttribute attribute, Func<string, T> read)
    {
        try
        {
            return read(attribute.Value);
        }
        catch (FormatException fault)
        {
            throw attribute.Fault(fault.Message);
        }
    }

    public static string Fill(this XAttribute attribute, Scope scope) =>
        attribute.Read(text => Expression.Fill(text, scope));

    public static Scope Let(this XElement element, Scope scope) =>
        element.Attribute("data-let")?.Read(text => Expression.Let(text, scope)) ?? scope;

    /// <summary>One scope for each time the element is drawn: multiplied first, then named, then filtered.</summary>
    public static IEnumerable<Scope> Instances(this XElement element, string multiplier, Scope scope) =>
        (element.Attribute(multiplier)?.Read(text => Expression.Combinations(text, scope)) ?? [scope])
            .Select(element.Let)
            .Where(element.IsKept);

    /// <summary>
    /// Braces are filled before the condition is parsed. Without data-if the element is kept. Names
    /// bound by data-let are already in scope, since Instances runs Let first.
    /// </summary>
    private static bool IsKept(this XElement element, Scope scope) =>
        element.Attribute("data-if")?.Read(text => Expression.Evaluate(Expression.Fill(text, scope), scope).IsTrue)
        ?? true;
}
