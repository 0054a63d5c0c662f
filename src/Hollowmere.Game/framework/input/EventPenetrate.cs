namespace Hollowmere.Game;

/// <summary>Lets the pointer through its object's image within the target's rectangle.</summary>
public sealed class EventPenetrate : Component, IHitFilter
{
    public Image? target;

    public void SetTargetImage(Image? tg) => target = tg;

    public bool TakesPointerAt(Vector2 screenPoint) =>
        target is null || !target.WorldBounds.Contains(Camera.Main.ScreenToWorld(screenPoint));
}
