/*
 * Draws one offer and reports a press by sending its own scene object with SelectGife.
 * StudentPanel reads Info from that object, updates isOn on the offers and has the entries
 * redrawn, so the entry does not change its own selection.
 */
namespace Hollowmere.Game;

/// <summary>An offer in the shop's list.</summary>
public sealed class StudentItem : Component, IItemBase<Gife>
{
    public Gife Info { get; private set; } = null!;

    public void InitInfo(Gife info)
    {
        Info = info;
        Object.Get<Image>("IconBg/Icon").Sprite = info.Kind.Picture;
        UpdataInfo();
    }

    public void UpdataInfo() => Object.Get<Image>("IconBg").Sprite = Sprites.ChoiceGround(Info.isOn);

    protected override void OnCreate() => Object.Get<Button>().Clicked += OnClickToggle;

    private void OnClickToggle()
    {
        Sounds.Play(Sounds.Click);
        Bus.EventTrigger(CommonMsg.SelectGife, Object);
    }
}
