namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class EventTemplates
{
    public static void Register(TemplateCatalog catalog) { }
}
