namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class HarvestTopMgr : SingletonMono<HarvestTopMgr>
{
    public void CreatParkImageHavestTop(ArchitectureMap architecture) { }
}
