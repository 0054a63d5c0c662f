namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class AlchemyTemplates
{
    public static void Register(TemplateCatalog catalog) { }
}
