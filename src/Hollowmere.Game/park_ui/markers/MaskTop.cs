/*
 * Shows a fixed icon in its frame, fitted to the common marker size, and goes back to the pool
 * when hidden.
 */
namespace Hollowmere.Game;

/// <summary>The marker over an area whose unlock is under way.</summary>
public sealed class MaskTop : Component
{
    public int maskid;

    public void ShowMe()
    {
        Object.SetActive(true);
        var (frame, icon) = (Object.Get<SpriteView>("BG"), Object.Get<SpriteView>("BG/Icon"));
        icon.ShowFitted(Sprites.Ui("maskicon_1"));
        // The order comes from where the frame stands now, so position the marker before this
        // call.
        icon.SortOrder = frame.SortOrder = ToolsUtil.GetPosSortingOrde(
            frame.Object.Position.Y,
            frame.Object.Position.X
        );
    }

    public void HIdeMe() => Pools.PushObj(CommonPath.MaskTop, Object);
}
