namespace Hollowmere.Desktop;

internal static class LocalServices
{
    // TODO: the local sign-in and video.
    public static object[] All(string dataFolder) => [];
}
