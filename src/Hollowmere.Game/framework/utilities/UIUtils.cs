namespace Hollowmere.Game;

/// <summary>Small helpers for objects and rectangles. Angles are degrees.</summary>
public static partial class UIUtils
{
    public static SceneObject CreateObject(SceneObject? parent, string? name, Vector2 position, float angle) =>
        new(name ?? nameof(SceneObject), parent) { LocalPosition = position, Rotation = angle };

    public static T CreateObject<T>(SceneObject? parent, string? name, Vector2 position, float angle)
        where T : Component, new() => CreateObject(parent, name ?? typeof(T).Name, position, angle).Add<T>();

    /// <summary>Puts a rectangle under a parent, with its edges on its anchors or placed as the template's are.</summary>
    public static void AttachAndReset(SceneObject go, SceneObject parent, SceneObject? template = null)
    {
        if (!go.HasRect)
            return;
        go.SetParent(parent);
        go.LocalPosition = Vector2.Zero;
        go.SetScale(1);
        if (template is null)
            go.Rect.SetMargins(default);
        else if (template.HasRect)
            (go.Rect.ExtraSize, go.Rect.Offset) = (template.Rect.ExtraSize, template.Rect.Offset);
    }

    /// <summary>Has a camera draw into a new texture of the image's size, shown on that image.</summary>
    public static void GetCameraRawImage(Image? img, Camera? camera)
    {
        if (img is null || camera is null)
        {
            Log.Info("RowImage或Camera不存在！");
            return;
        }
        camera.Target = new Texture((int)img.Object.Rect.Width, (int)img.Object.Rect.Height);
        img.Sprite = TextureToSprite(camera.Target);
    }

    public static Vector2 GetMouseCenterPosInCanvas() =>
        InputUtils.GetTouchPosition(0) - Vector2.Truncate(App.ScreenSize / 2);

    public static Rect GetRectInCanvas(Canvas canvas, UiRect rectTrans)
    {
        if (!Matrix3x2.Invert(canvas.Object.ToWorldMatrix, out _))
            throw new InvalidOperationException("Error! Get RectTransform rect in canvas fail.");
        var corner = rectTrans.BoundsIn(canvas.Object).PointAt(rectTrans.Pivot) - rectTrans.Pivot * rectTrans.Size;
        return new Rect(corner, corner + rectTrans.Size);
    }

    public static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.Destroy();
    }

    public static void SetAllChildrenActive(SceneObject trans, bool active)
    {
        foreach (var child in trans.Children.ToList())
            child.SetActive(active);
    }

    /// <summary>Sets the object and its children, but not theirs.</summary>
    public static void SetAllChildrenLayer(SceneObject tf, int layer)
    {
        foreach (var member in tf.Children.Append(tf))
            member.Layer = layer;
    }

    public static Image AddImage(SceneObject target, Sprite? sprite)
    {
        target.SetActive(false);
        var image = target.GetOrAdd<Image>();
        image.ShowNative(sprite);
        target.SetActive(true);
        return image;
    }

    public static Vector2 AngleToVector2D(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>The angle between two vectors, negative when the turn is anticlockwise.</summary>
    public static float VectorAngle(Vector2 from, Vector2 to)
    {
        float lengths = from.Length() * to.Length();
        float angle = lengths < 1e-15f ? 0 : float.AcosPi(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)) * 180;
        return Vector2.Cross(from, to) > 0 ? -angle : angle;
    }
}
