namespace Hollowmere.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    OutBack,
}

internal static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };
}
