/*
 * Fills the result window from the given kind, with the same rank on title and portrait, then
 * activates it; btnClose only deactivates it, so the contents stay until the next Show.
 */
namespace Hollowmere.Game;

/// <summary>Shows a servant that has just evolved.</summary>
public sealed class AlchemySeventOutPut : Component
{
    public void Show(ServantData data)
    {
        var portrait = Object["Main/Star/Show"];
        StarMarks.ShowRank(Object["Main/TitleStar"], Object["Main/TitleStarNum"], data.Start);
        StarMarks.ShowRank(portrait["star"], portrait["StarNum"], data.Start);
        portrait.Get<Image>("ShowImage").Sprite = data.Picture;
        Object.SetActive(true);
    }

    protected override void OnCreate() => Object.Get<Button>("btnClose").OnTap(() => Object.SetActive(false));
}
