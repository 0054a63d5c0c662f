namespace Hollowmere.Harness;

public sealed partial class Play
{
    /// <summary>Grants the right to unlock an area, as a task's reward does.</summary>
    public Play GrantArea(int area)
    {
        Ledger.AddData(PLAYERDATA_TYPE_UNLOCKEDAREA, 1, area);
        return Frames();
    }

    /// <summary>Looks at a locked area and taps it where its marker stands.</summary>
    public Play TapArea(int area)
    {
        var core = MaskMgr.GetInstance().ListMaskCore.First(core => core.MaskID == area);
        var place = FollowCamera.Main.Position = new Vector2(core.SizeX, core.SizeY);
        return Frames().ClickWorld(place);
    }
}
