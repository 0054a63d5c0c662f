namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class ArchChild : Component
{
    public SceneObject Core = null!;
    public List<SceneObject> ListAcre = [];
    public MoveItemType moveItemType = default;

    public void InitMoveItem(MoveItemType moveType) { }

    public void ItemStopMove(int type) { }

    public void ShowOrHideNPCImage(bool isshow, int type, int spriteid) { }
}
