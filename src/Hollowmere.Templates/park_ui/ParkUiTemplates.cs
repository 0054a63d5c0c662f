namespace Hollowmere.Templates;

// TODO: the owner fills this in.
internal static partial class ParkUiTemplates
{
    public static void Register(TemplateCatalog catalog) { }
}
