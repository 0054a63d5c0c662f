/*
 * Draws one entry of the servant list: InitInfo keeps the servant and derives ground and marks
 * from its selection state. A click on a servant whose choice is Free sends the panel's scene
 * object, not the servant, over the bus. The panel does not watch its servant, so a changed state
 * shows only after InitInfo runs again.
 */
namespace Hollowmere.Game;

/// <summary>A servant of the bag in the strengthening list.</summary>
public sealed class ServantPanel : Component, IItemBase<Servant>
{
    public Servant Data { get; private set; } = new();

    public void InitInfo(Servant info)
    {
        Data = info;
        Object.Get<Image>("Player").Sprite = info.Kind.Picture;
        StarMarks.ShowRank(Object["Star"], Object["StarText"], info.Kind.Start);
        // AtWork is derived for display and not written back. A servant whose choice is Main keeps
        // the Main look even if it has an ArchitectureId.
        var state = info is { SeventSelectType: ServantChoice.Free, ArchitectureId: not ServantMgr.Free }
            ? ServantChoice.AtWork
            : info.SeventSelectType;
        Object.Get<Image>().Sprite = Sprites.Get(CommonPath.PanelSa, GroundOf(state));
        Object["StateSelect"].SetActive(state is ServantChoice.Main or ServantChoice.Sacrifice);
        Object["StateText"].SetActive(state == ServantChoice.AtWork);
    }

    public void UpdataInfo() => throw new NotSupportedException("The list is refilled, not updated.");

    protected override void OnCreate() => Object.Get<Button>().Clicked += OnTouch;

    private static string GroundOf(ServantChoice state) =>
        state switch
        {
            ServantChoice.Main => "Panel_5",
            ServantChoice.Sacrifice => "Panel_Smil_3_0",
            _ => "Panel_Smil_2_0",
        };

    private void OnTouch()
    {
        if (Data.SeventSelectType != ServantChoice.Free)
            return;
        Sounds.Play(Sounds.Click);
        Bus.EventTrigger(CommonMsg.OnTouchAlchemySevent, Object);
    }
}
