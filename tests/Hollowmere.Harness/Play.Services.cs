namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>Sign-in, age check and analytics. It lets the player in unless told otherwise.</summary>
    public FakePlatform Platform { get; } = new();

    /// <summary>A video plays until the test ends it.</summary>
    public FakeVideos Videos { get; } = new();

    private object[] Services() => [Platform, Videos];
}
