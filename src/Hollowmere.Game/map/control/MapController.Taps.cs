/*
 * Decides what a short touch means once the finger lifts. While a building is being placed, the
 * tap moves it and the camera to that cell; otherwise markers and masks are tried first, then
 * buildings, then scenery pieces, and only the first hit counts. While GuideName is set, markers
 * and masks are skipped and PassGuide filters the rest.
 */
namespace Hollowmere.Game;

public sealed partial class MapController
{
    private static bool RaiseFor(string tag, string message)
    {
        if (UnderPointer(tag) is not { } tapped)
            return false;
        Bus.EventTrigger(message, tapped);
        return true;
    }

    private void Tap()
    {
        if (TouchPos == Vector2.Zero)
            return;

        if (!IsCreate)
            TapThing();
        else if (OnCreateObject is not null)
            LookAt(GoPointTranform(OnCreateObject, TouchPos));
    }

    private void TapThing()
    {
        if (GuideName == "" && TapMarkerOrArea())
            return;

        if (UnderPointer(ConstantUtils.TagArchitecture) is { } part)
            TapBuilding(part);
        else if (UnderPointer(ConstantUtils.TagDiySence) is { } piece && PassGuide(piece.Name))
        {
            Bus.EventTrigger(CommonMsg.OnTouchBaseClick, piece.Name);
            Bus.EventTrigger(CommonMsg.OnTouchClickCall, piece);
        }
    }

    private static bool TapMarkerOrArea() =>
        RaiseFor(ConstantUtils.bubble, CommonMsg.OnTouchClickBuild)
        || RaiseFor(ConstantUtils.TagMask, CommonMsg.OnTouchClickMask);

    private void TapBuilding(SceneObject part)
    {
        string name = part.Parent!.Get<ArchitectureMap>().ArchiteData.Data.Name;
        if (!PassGuide(name))
            return;
        // PassGuide has already cleared the restriction, so a GuideName set by a handler of these
        // events stays in force.
        Bus.EventTrigger(CommonMsg.OnTouchClickBuild, part);
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, name);
    }

    /// <summary>Whether the tutorial allows a tap on that thing. The tap it waited for lifts its restriction.</summary>
    private bool PassGuide(string name)
    {
        // If "A" is awaited, a tap on "B" is refused, while "A" clears the name and passes.
        if (GuideName == name)
            GuideName = "";
        return GuideName == "";
    }
}
