namespace Hollowmere.Templates;

/// <summary>Scales an icon, whatever size code gives it, to its parent's rectangle. A child is taken for a building's model.</summary>
internal sealed class FitsParent : Component
{
    private static readonly Vector2 ModelSize = new(200);

    public float Margin { get; set; }

    protected override void OnLateFrame()
    {
        var room =
            (Object.Parent!.Rect.Size - new Vector2(2 * Margin))
            / (Object.Children.Count > 0 ? ModelSize : Object.Rect.Size);
        Object.SetScale(Math.Min(room.X, room.Y));
    }
}
