namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class VisitorTemplates
{
    public static void Register(TemplateCatalog catalog) { }
}
