namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class AcreDataMgr : BaseManager<AcreDataMgr>
{
    public List<AcreData>? Load(string name, string data) => [];

    public string ToJson() => default!;
}
