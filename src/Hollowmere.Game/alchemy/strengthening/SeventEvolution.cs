/*
 * Shows the chosen main servant beside its evolved kind; SetMainInfo fills both views and null
 * empties them. A click on Old forgets the servant and announces it through OnTouchAlchemyMain,
 * but does not redraw, so the views change only with the next SetMainInfo.
 */
namespace Hollowmere.Game;

/// <summary>The main servant as it is and as it will be. A click on the former drops it.</summary>
public sealed class SeventEvolution : Component
{
    public Servant? Data { get; private set; }

    public void SetMainInfo(Servant? data)
    {
        Data = data;
        ShowKind(Object["Old"], data?.Kind);
        // When no evolution is found, New repeats the present kind.
        ShowKind(Object["New"], Tables.ServantKinds.Find(data?.Kind.Evolution) ?? data?.Kind);
    }

    protected override void OnCreate() => Object.Get<Button>("Old").Clicked += OnTouchBtn;

    private static void ShowKind(SceneObject view, ServantData? kind)
    {
        foreach (var child in view.Children)
            child.SetActive(kind is not null);
        if (kind is null)
            return;
        view.Get<Image>("Player").Sprite = kind.Picture;
        StarMarks.ShowRank(view["Star"], view["StarNum"], kind.Start);
        view.Get<Label>("Skill").Text = string.Concat(
            kind.Skill.Where(id => id != 0).Select(id => $"{ToolsUtil.GetTipsDesc(Tables.Skills[id].Desc)}\n")
        );
    }

    private void OnTouchBtn()
    {
        if (Data is not { } main)
            return;
        // Cleared before the event, so a second click triggers nothing; the local keeps the
        // servant for the message.
        Data = null;
        Bus.EventTrigger(CommonMsg.OnTouchAlchemyMain, main);
    }
}
