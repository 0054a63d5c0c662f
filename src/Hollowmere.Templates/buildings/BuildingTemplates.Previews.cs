/*
 * Builds the still picture of a building for panels, with UI pictures in place of the map's
 * decals. Preview fits the art into a square of UIArchitecturePbfMgr.Side and multiplies the
 * footprint's positions by the same scale, so that centre, cells and parts stay aligned. The tree
 * repeats the names of the map's variant but has no doorways and no mirrored copy.
 */
namespace Hollowmere.Templates;

internal static partial class BuildingTemplates
{
    private const float PreviewPlateScale = 2.6f;

    private static Node Preview(BuildingPlan plan)
    {
        var parts = plan.Parts();
        // The first part's sheet sets the scale, so it is taken before the paving is inserted in
        // front of it.
        var sheet = parts[0].Sheet;
        if (plan.Paving is { } paving)
            parts.Insert(0, BuildingPlan.Still("floor", paving));

        // Drawn at the size that fills the square once the preview has enlarged itself.
        float enlargement = UIArchChild.Enlargement(plan.Footprint.Size.Cells);
        // With a longer side of 8 and an enlargement of 2, the scale is Side / 16; the sheet then
        // measures Side / 2 and fills the square once doubled.
        float scale = UIArchitecturePbfMgr.Side / Math.Max(sheet.Width, sheet.Height) / enlargement;
        // Dividing by the enlargement cancels it, so the plate ends at 2.6 times its native size
        // for every footprint.
        var plate = PreviewPlate()
            .Scaled(PreviewPlateScale / enlargement)
            .At((PlatePlace(plan.Footprint) + new Vector2(-0.3f, 0.15f)) * scale);
        var main = new Node(
            "Main",
            new Node("Core").At(plan.Footprint.Middle * scale),
            new Node("Door"),
            new Node("Acre", plan.Footprint.Cells.Select(cell => new Node("Cell").At(cell * scale))),
            new Node("ArchitectureAni", parts.Select(part => PreviewPart(part, scale))),
            plan.IsOpenAir ? plate.Hidden() : plate
        );
        return new Node("Preview", new Node("Straight", main).With<UIArchChild>())
            .Size(UIArchitecturePbfMgr.Side)
            .With<UIArchitecturePbfMgr>();
    }

    /// <summary>
    /// Size and place come from the whole sheet, so parts that share a sheet stay in register.
    /// </summary>
    private static Node PreviewPart(BuildingPart part, float scale) =>
        Picture(part.Name, part.AtRest, 0)
            .Size(part.Sheet.Width * scale, part.Sheet.Height * scale)
            .At(part.Sheet.Center * scale)
            .With<UIArchChildAni>(shown => shown.globleData = part.Data);

    private static Node PreviewPlate() =>
        new(
            "Brand",
            new Node("Level", PlatePicture("icon", "Plate_icon"), PlatePicture("fill", "Plate_fill")),
            new Node("Star", PlatePicture("Star2", "Plate_star2"), PlatePicture("Star3", "Plate_star3"))
        );

    /// <summary>
    /// The size of 0 is only a start; SetNativeSize then takes it from the sprite.
    /// </summary>
    private static Node PlatePicture(string name, string sprite) =>
        Picture(name, Drawing(sprite), 0).With<Image>(image => image.SetNativeSize());
}
