namespace Hollowmere.Desktop;

/// <summary>What stands in for the platform and the video service. Nothing leaves the machine.</summary>
internal static class LocalServices
{
    public static object[] All(string dataFolder) => [new LocalPlatform(dataFolder), new LocalVideos()];
}
