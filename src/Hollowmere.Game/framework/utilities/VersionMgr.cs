namespace Hollowmere.Game;

public sealed class VersionData
{
    public string GameVersion = "";
    public string BundleVersion = "";
}

public sealed class VersionAsseats
{
    public VersionData Version = new();
    public List<string> Blacklist = [];
}

/// <summary>The packaged version record, and the lists of blocked versions and words.</summary>
public sealed class VersionMgr : BaseManager<VersionMgr>
{
    private string[] BlackText = [];
    private VersionAsseats? Ver;

    public VersionMgr() => InitVersion();

    public void InitVersion() =>
        Ver = ResMgr.GetInstance().Load<TextAsset>("Version") is { } asset
            ? Json.Read<VersionAsseats>(asset.Text)
            : null;

    /// <summary>No word is blocked until this has run.</summary>
    public void InitBlackText() =>
        BlackText = ResMgr.GetInstance().Load<TextAsset>("ErroStr")?.Text.TrimEnd().Split(' ') ?? [];

    public bool GetBlackText(string str) => BlackText.Any(word => word != "" && str.Contains(word));

    public bool GetBlackVersion(string str) => str != "" && Ver?.Blacklist.Contains(str) == true;

    public VersionData? GetVersion() => Ver?.Version;
}
