/*
 * Show empties the picture and switches its object on; each frame then raises Presence until it
 * stays at 1, after about 2.2 seconds.
 */
namespace Hollowmere.Game;

/// <summary>Lets its object's picture gather from flakes.</summary>
public sealed class Dissolve : Component
{
    private const float FadePerSecond = 0.45f;

    private DissolveImage Picture => field ??= Object.Get<DissolveImage>();

    public void Show()
    {
        Picture.Presence = 0;
        Object.SetActive(true);
    }

    protected override void OnFrame() => Picture.Presence = Math.Min(1, Picture.Presence + Clock.Delta * FadePerSecond);
}
