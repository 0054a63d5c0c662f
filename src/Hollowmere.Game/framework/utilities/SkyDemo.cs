namespace Hollowmere.Game;

/// <summary>Keeps its object across scene changes.</summary>
public sealed class SkyDemo : Component
{
    protected override void OnStart() => Object.KeepAcrossScenes();
}
