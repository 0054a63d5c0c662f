/*
 * Makes sprites from textures, and makes scaled, turned or screen-captured textures. Every new
 * texture comes from Paint, which asks a function for the colour of each target pixel, so each
 * operation is written as a mapping from the target back to the source. Scaling blends
 * neighbouring pixels through Sample, while turning and screen copies take a single pixel through
 * PixelOrClear. The source textures are only read.
 */
namespace Hollowmere.Game;

public static partial class UIUtils
{
    /// <summary>A sprite over the whole texture, pivoted at its lower left.</summary>
    public static Sprite? TextureToSprite(Texture? texture) =>
        texture is null ? null : Sprite.Of(texture, Anchors.BottomLeft);

    public static Texture ScaleTextureBilinear(Texture texture, float scaleFactor) =>
        SizeTextureBilinear(texture, new Vector2(texture.Width, texture.Height) * scaleFactor);

    /// <summary>
    /// The pixel count is rounded up but the mapping divides by the exact size. A width of 10
    /// brought to 2.5 gives three pixels, read from 0, 4 and 8.
    /// </summary>
    public static Texture SizeTextureBilinear(Texture texture, Vector2 size) =>
        Paint(
            (int)MathF.Ceiling(size.X),
            (int)MathF.Ceiling(size.Y),
            (x, y) => Sample(texture, x * texture.Width / size.X, y * texture.Height / size.Y)
        );

    /// <summary>The picture turned about its centre, transparent where nothing of it lands.</summary>
    public static Texture RotateTexture(Texture texture, float eulerAngles)
    {
        // The angle is negated because the matrix leads from a target pixel back to its source.
        // The halves are whole-number divisions, so a width of 5 turns about 2.
        var turn = Matrix3x2.CreateRotation(
            float.DegreesToRadians(-eulerAngles),
            new Vector2(texture.Width / 2, texture.Height / 2)
        );
        // The size stays that of the source, so corners turned beyond it are cut off.
        return Paint(
            texture.Width,
            texture.Height,
            (x, y) => PixelOrClear(texture, Vector2.Transform(new Vector2(x, y), turn))
        );
    }

    /// <summary>A rectangle of the screen, set at <paramref name="dest"/> in an opaque texture of its size.</summary>
    public static Texture PrintScreen(Rect rect, Vector2 dest)
    {
        // Captured once, before painting, so all pixels come from the same picture.
        var screen = App.CaptureScreen();
        // With rect.Min at (100, 50) and dest at (10, 0), pixel (10, 0) shows screen point (100,
        // 50). Pixels before dest are black, and the shift pushes the far side of the rectangle
        // out of the texture.
        return Paint(
            (int)rect.Width,
            (int)rect.Height,
            (x, y) =>
                x < dest.X || y < dest.Y
                    ? Color.Black
                    : PixelOrClear(screen, rect.Min + new Vector2(x, y) - dest).WithAlpha(1)
        );
    }

    /// <summary>The same at the end of the frame; an all-zero rectangle means the whole screen.</summary>
    public static void PrintScreenNextFrame(Component component, Action<Texture>? ua, Rect rect, Vector2 dest)
    {
        // Returns at once; the picture reaches the callback later, from the component's routine.
        component.StartRoutine(Print());

        IEnumerator<Wait> Print()
        {
            yield return WaitForUtils.WaitFrame;
            // The arguments are evaluated only when there is a callback, so without one the screen
            // is not captured.
            ua?.Invoke(PrintScreen(rect == default ? new Rect(Vector2.Zero, App.ScreenSize) : rect, dest));
        }
    }

    private static Texture Paint(int width, int height, Func<int, int, Color> pixel)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = pixel(x, y);
        }
        return texture;
    }

    /// <summary>
    /// The cast cuts towards zero, so -0.5 still reads pixel 0, while -1 lies outside and is clear.
    /// </summary>
    private static Color PixelOrClear(Texture texture, Vector2 point) =>
        ((int)point.X, (int)point.Y) is (>= 0 and var x, >= 0 and var y) && x < texture.Width && y < texture.Height
            ? texture[x, y]
            : Color.Clear;

    /// <summary>
    /// Blends the four pixels around a point by its fractions: x = 2.25 takes three quarters of
    /// column 2 and one quarter of column 3. Expects coordinates that are not negative.
    /// </summary>
    private static Color Sample(Texture texture, float x, float y)
    {
        Vector4 At(int right, int up)
        {
            // At the far edges there is no next pixel, so the last one is used again.
            var pixel = texture[Math.Min((int)x + right, texture.Width - 1), Math.Min((int)y + up, texture.Height - 1)];
            return new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) / byte.MaxValue;
        }

        var mixed = Vector4.Lerp(
            Vector4.Lerp(At(0, 0), At(1, 0), x % 1),
            Vector4.Lerp(At(0, 1), At(1, 1), x % 1),
            y % 1
        );
        return Color.From(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }
}
