namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class EditorTemplates
{
    public static IEnumerable<Scene> Scenes => [];

    public static void Register(TemplateCatalog catalog) { }
}
