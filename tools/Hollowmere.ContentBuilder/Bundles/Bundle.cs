using System.Text.Json;

namespace Hollowmere.ContentBuilder.Bundles;

/// <summary>The names of the bundles, and which needs which.</summary>
internal static class Bundle
{
    public const string Manifest = "Android";
    public const string Sprites = "spritesatlas_ab";
    public const string Sounds = "audiocommon_ab";
    public const string Tables = "config_ab";
    public const string Story = "polt_ab";
    public const string Maps = "configmap_ab";

    /// <summary>The bundles that may hold atlases: the one with the sheets, and those that depend on it.</summary>
    public static readonly string[] WithSprites =
    [
        Sprites,
        "prefab_ab",
        "farmmap_ab",
        "uiarchitectureshow_ab",
        "uipark_ab",
        "uihome_ab",
        "uifarm_ab",
        "uicommon_ab",
    ];

    public static readonly string[] All = [Manifest, Sounds, Tables, Story, Maps, .. WithSprites];

    public static string ManifestJson() => JsonSerializer.Serialize(All.ToDictionary(name => name, Dependencies));

    private static string[] Dependencies(string name) => name != Sprites && WithSprites.Contains(name) ? [Sprites] : [];
}
