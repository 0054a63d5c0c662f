namespace Hollowmere.Engine;

/// <summary>Everything a run takes from outside. The same options and the same input give the same game.</summary>
public sealed record StageOptions
{
    public required ContentLibrary Content { get; init; }
    public required Typeface Font { get; init; }

    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }
    public TemplateCatalog Templates { get; init; } = new();

    /// <summary>The scenes, in the order of their indices.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>The names of the sorting layers, back to front. A view without a layer lies on the first.</summary>
    public IReadOnlyList<string> SortLayers { get; init; } = [];
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1280, 960);
    public Action<LogEntry>? Log { get; init; }

    /// <summary>None plays in silence.</summary>
    public ISoundDevice? Sound { get; init; }

    /// <summary>Gives the frame last drawn; none without a window.</summary>
    public Func<Texture>? CaptureScreen { get; init; }

    /// <summary>Implementations of the interfaces that the game asks for with <see cref="App.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
    public bool DeveloperKeys { get; init; }
}
