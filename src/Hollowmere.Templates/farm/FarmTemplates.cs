namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class FarmTemplates
{
    public static Node[] FarmScene() => [];

    public static void Register(TemplateCatalog catalog) { }
}
