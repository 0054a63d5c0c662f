namespace Hollowmere.Game;

/// <summary>The wheel as the map sees it: whole notches, and none that were turned over a panel.</summary>
public sealed class MapWheel
{
    // A touchpad turns by fractions of a notch.
    private float turned;

    /// <summary>Ask once a frame. Positive is away from the user.</summary>
    public int Read()
    {
        var input = InputState.Current;
        if (input.Wheel == 0 || InputUtils.IsPointerOverUIObject(input.Position))
            return 0;

        turned += input.Wheel;
        int notches = (int)turned;
        turned -= notches;
        return notches;
    }
}
