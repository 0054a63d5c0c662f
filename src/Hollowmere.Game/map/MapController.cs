namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class MapController : SingletonMono<MapController>
{
    public bool isMove = true;
    public bool IsCreate = false;
    public SceneObject? OnCreateObject = null;

    public void SetCreateType(bool isCreate) { }
}
