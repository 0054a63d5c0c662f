/*
 * Maps a tween's progress from 0 to 1 onto eased progress; OutQuad, the enum's zero value, applies
 * unless Eased is called.
 */
namespace Hollowmere.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InOutSine,
}

internal static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            _ => t,
        };
}
