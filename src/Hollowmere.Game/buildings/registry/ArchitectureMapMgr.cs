namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed partial class ArchitectureMapMgr : SingletonMono<ArchitectureMapMgr>
{
    public List<ArchitectureMap> ListArchitcture = [];
    public List<ArchitectureMap> ListAccidentArchitcture = [];

    public void CancelCreate(ArchitectureMap archMap) { }

    public ArchitectureMap? GetListArchitcture(int id) => default!;

    public List<Point> GetLoadBirdBuild(VisitorBase visitor, Point startPoint, Point endPoint) => [];

    public void HideMode(bool isHide) { }

    public void IsCreateRoad(bool isCrate) { }

    public void RemoveData(int Id) { }

    public void RetrunBag(int id) { }

    public void CreateMoveRoad(Acre start, Acre end, bool isNew) { }

    public void DelectRepeatRoad() { }

    public bool MapSetArchitecture(ArchitectureMap mgr, Acre[,] acre, bool isSet, bool isSave) => true;

    public void InitArchitectureCture() { }

    public void SaveData(bool isEdit) { }

    public void RotObj(SceneObject obj) { }

    public void RefreshBuildRoad() { }
}
