namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class DataTemplates
{
    public static Node[] TitleScene() => [];

    public static void Register(TemplateCatalog catalog) { }
}
