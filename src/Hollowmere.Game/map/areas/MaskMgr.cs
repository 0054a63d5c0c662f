namespace Hollowmere.Game;

// TODO: declarations only; the owner replaces this file.
public sealed class MaskMgr : SingletonMono<MaskMgr>
{
    public List<Mask> ListMask = [];
    public List<MaskCore> ListMaskCore = [];
}
