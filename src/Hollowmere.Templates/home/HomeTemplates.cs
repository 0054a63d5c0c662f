namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class HomeTemplates
{
    public static Node[] HomeScene() => [];

    public static void Register(TemplateCatalog catalog) { }
}
