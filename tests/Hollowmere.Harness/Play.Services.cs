namespace Hollowmere.Harness;

public sealed partial class Play
{
    // TODO: the stand-ins for sign-in and videos.
    private object[] Services() => [];
}
