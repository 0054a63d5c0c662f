/*
 * Fills one entry of the race book from a race's table row and the player's record of it. Show
 * sets the texts and marks, then gives each child of RaceVisitors to ShowVisitor, which switches
 * between picture and silhouette. A null record leaves the favour panel hidden and all the
 * visitors unmet.
 */
namespace Hollowmere.Game;

/// <summary>One race of the book: its favour, and its visitors, in silhouette until they are met.</summary>
public sealed class RaceItem : BasePanel
{
    private const float FavourLevels = 7;

    /// <param name="owned">The player's record of it, if any. Showing it clears its new mark.</param>
    public void Show(VisitorRaceConfig race, VisitorRaceData? owned)
    {
        InitPanel();
        ToolsUtil.SetUIText(Control<Label>("feeltip"), UiText.RaceFavour);
        ToolsUtil.SetUIText(Control<Label>("newtip"), UiText.NewRace);
        SetText("RaceName", race.Name);
        Object["FeelPanel"].SetActive(owned is not null);
        Object["NewType"].SetActive(owned is { isnew: true });
        // The position of a slot is the visitor type it stands for, so the children's order in the
        // scene must match the types.
        foreach (var (type, slot) in Object["RaceVisitors"].Children.Index())
        {
            // Type 0 counts as met as soon as the race is owned; other types need an entry in the
            // unlock list.
            bool met = owned is not null && (type == 0 || owned.ListUnlockVisitorType.Contains(type));
            ShowVisitor(slot, race, type, met);
        }
        if (owned is null)
            return;

        ToolsUtil.SetUIText(Control<Label>("filltip"), UiText.LowestFavour + owned.FavorLevel);
        // Level 0 already fills 1/7 of the bar, and level 6 fills it.
        Control<Image>("feelfill").Fill = (owned.FavorLevel + 1) / FavourLevels;
        // Cleared only after NewType was set from it above, so the mark shows this once and is
        // gone the next time.
        owned.isnew = false;
    }

    private static void ShowVisitor(SceneObject slot, VisitorRaceConfig race, int type, bool met)
    {
        var kind = Tables.VisitorKinds.Rows.Find(row => row.RaceID == race.ID && row.VisitorType == type);
        var picture = kind is null ? null : Sprites.Get(CommonPath.Visitor, $"{kind.Image}_0");
        slot.Get<Image>("icon").Sprite = slot.Get<Image>("luckicon").Sprite = picture;
        ToolsUtil.SetUIText(slot["namebg/name"], UiText.OrdinaryVisitor + type);
        slot["icon"].SetActive(met);
        slot["namebg/name"].SetActive(met);
        slot["luckicon"].SetActive(!met);
        slot["namebg/luckname"].SetActive(!met);
    }
}
