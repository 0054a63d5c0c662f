namespace Hollowmere.Engine;

/// <summary>
/// The root of an interface: a portrait column scaled to fit the window. It stands before the main camera, so its
/// objects have world positions that the map's objects can fly to. Its tree is drawn and hit in child order.
/// </summary>
public sealed class Canvas : View
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private Vector2 fittedScreen;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, WindowSize(Object.Stage));

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 WindowSize(Stage stage) => stage.ScreenSize / PixelsPerUnit(stage);

    /// <summary>The topmost graphic of any canvas that takes the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var world = Camera.Main.ScreenToWorld(screenPoint);
        var canvases = Stage.Current.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Object, world, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    internal void FitTo(Camera camera)
    {
        Object.Position = camera.Object.Position;
        Object.SetScale(camera.UnitsPerPixel * PixelsPerUnit(Object.Stage));
        Object.Change(ref fittedScreen, Object.Stage.ScreenSize);
    }

    protected override void OnEnable()
    {
        Object.Rect.Size = DesignSize;
        Object.Stage.Canvases.Add(this);
        FitTo(Camera.Main);
    }

    protected override void OnDisable() => Object.Stage.Canvases.Remove(this);

    // Straight from canvas to pixels: going through the world would let the interface shiver as the camera moves.
    protected internal override void Draw(Painter painter)
    {
        float scale = PixelsPerUnit(Object.Stage);
        var toPixels = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Object.Stage.ScreenSize / 2);
        foreach (var child in Object.ChildSpan)
            Draw(painter, child, toPixels);
    }

    private static float PixelsPerUnit(Stage stage) =>
        Math.Min(stage.ScreenSize.X / DesignSize.X, stage.ScreenSize.Y / DesignSize.Y);

    private static void Draw(Painter painter, SceneObject next, Matrix3x2 parentToPixels)
    {
        if (!next.IsActive)
            return;

        var (clip, opacity) = (painter.Clip, painter.Opacity);
        var toParent = next.ToParentMatrix;
        if (next.HasRect)
        {
            toParent.Translation += next.Rect.DrawShift;
            painter.Opacity *= next.Rect.Opacity;
        }
        var toPixels = painter.ToPixels = toParent * parentToPixels;
        if (next.View is { IsRunning: true } view && view.LocalBounds.Transform(toPixels).Overlaps(clip))
            view.Draw(painter);
        if (next.Clip is { IsRunning: true })
            painter.Clip = clip.Intersect(next.Rect.Bounds.Transform(toPixels));
        if (!painter.Clip.IsEmpty)
        {
            foreach (var child in next.ChildSpan)
                Draw(painter, child, toPixels);
        }
        (painter.Clip, painter.Opacity) = (clip, opacity);
    }

    private static Graphic? HitTest(SceneObject next, Vector2 world, Vector2 screenPoint)
    {
        if (!next.IsActive || (next.Clip is { IsRunning: true } && !Holds(next, world)))
            return null;
        for (int i = next.ChildSpan.Length - 1; i >= 0; i--)
        {
            if (HitTest(next.ChildSpan[i], world, screenPoint) is { } hit)
                return hit;
        }
        return
            next.View is Graphic { IsRunning: true, TakesPointer: true } graphic
            && Holds(next, world)
            && next.TryGet<IHitFilter>()?.TakesPointerAt(screenPoint) != false
            ? graphic
            : null;
    }

    private static bool Holds(SceneObject target, Vector2 world) =>
        target.Rect.FillsWindow
        || (!target.Rect.WorldBounds.IsEmpty && target.Rect.Bounds.Contains(target.ToLocal(world)));
}
