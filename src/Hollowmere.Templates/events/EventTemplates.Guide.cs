/*
 * Describes the guide's overlay: a veil with a spotlight and, for each pointing step, a hidden
 * rectangle with a hand. GuideTargets says which control of which panel a step points at, and one
 * control may serve several steps. Each rectangle carries a ControlMarker, which finds the control
 * by those two names once shown and then follows it.
 */
namespace Hollowmere.Templates;

internal static partial class EventTemplates
{
    // The control of each pointing step: its panel and its name there.
    private static readonly (string Panel, string Control, int[] Steps)[] GuideTargets =
    [
        (CommonPath.HomePanelUI, "BtnTask", [201, 401, 501, 701]),
        (CommonPath.HomePanelUI, "WitchBtn", [601, 801]),
        (CommonPath.HomePanelUI, "FarmBtn", [901]),
        (CommonPath.ParkMainPanelUI, "PlaceBtn", [101, 301]),
        (CommonPath.PlacePanelUI, "buildBtn", [103, 303]),
        (CommonPath.TaskPanelUI, "BtnGet", [402]),
        (CommonPath.TaskPanelUI, "goto", [502, 702]),
        (CommonPath.ParkDispatchPanelUI, "Btn_0", [503]),
        (CommonPath.DispatchEffectUI, "Btn_1", [504]),
        (CommonPath.DispatchEffectUI, "DispatchBtn", [505]),
        (CommonPath.HomeMgr, "Call", [602]),
        (CommonPath.HomeMgr, "Alchemy", [802]),
        (CommonPath.CallPanelUI, "Btn_Servant_T", [603]),
        ("FarmUi", "btnExplore", [902]),
    ];

    /// <summary>
    /// The table is grouped by control, so the steps are flattened and sorted; the rectangles thus
    /// stand in the order of their numbers, each named by its step.
    /// </summary>
    private static Node GuidePanel() =>
        Panel<GuidePanelMgr>(
                new Node("Mask")
                    .FillWindow()
                    .With<SpotlightImage>(veil => veil.Tint = Theme.Night)
                    .With<EventPenetrate>()
                    .With<CircleShaderController>(),
                Group(
                    "ListTouch",
                    from target in GuideTargets
                    from step in target.Steps
                    orderby step
                    select GuideRectangle(step, target.Panel, target.Control)
                )
            )
            .Named(CommonPath.GuidePanelUi);

    /// <summary>
    /// Starts with no size, as ControlMarker sets place and size from the control. It looks up the
    /// child "Pointer" by name. The hand is offset by half its size to the right and down, so a
    /// corner of it lies on the pointer's origin; when the marker flips the pointer's scale, the
    /// hand turns about that corner to the other side.
    /// </summary>
    private static Node GuideRectangle(int step, string panel, string control) =>
        Invisible(
                $"{step}",
                new Node(
                    "Pointer",
                    Icon("Hand", "hand", PointerPlacement.HandSize)
                        .At(PointerPlacement.HandSize / 2, -PointerPlacement.HandSize / 2)
                        .With<Bobbing>(bob => bob.Reach = new Vector2(PointerPlacement.Sway, -PointerPlacement.Sway))
                ).Size(0)
            )
            .Size(0)
            .Untouchable()
            .With<ControlMarker>(marker => (marker.PanelName, marker.ControlName) = (panel, control))
            .Hidden();
}
