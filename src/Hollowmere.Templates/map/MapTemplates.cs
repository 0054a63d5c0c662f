namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class MapTemplates
{
    public static Node[] ParkScene() => [];

    public static void Register(TemplateCatalog catalog) { }
}
