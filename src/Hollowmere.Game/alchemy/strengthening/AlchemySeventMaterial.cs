/*
 * Shows one sacrifice's picture and rank, or the empty background for null. A click plays the
 * sound and, if a servant is held, triggers OnTouchAlchemySeventChile with it. The slot does not
 * empty itself: only Show changes it.
 */
namespace Hollowmere.Game;

/// <summary>The slot of one sacrifice. A click gives the servant back.</summary>
public sealed class AlchemySeventMaterial : Component
{
    private Servant? Data;

    public void Show(Servant? data)
    {
        Data = data;
        Object["BgNull"].SetActive(data is null);
        Object["Show"].SetActive(data is not null);
        if (data is null)
            return;
        Object.Get<Image>("Show/Player").Sprite = data.Kind.Picture;
        StarMarks.ShowRank(Object["Show/Star"], Object["Show/StarNum"], data.Kind.Start);
    }

    protected override void OnCreate() =>
        Object.Get<Button>().Clicked += () =>
        {
            Sounds.Play(Sounds.Click);
            if (Data is not null)
                Bus.EventTrigger(CommonMsg.OnTouchAlchemySeventChile, Data);
        };
}
