/*
 * Builds the strengthening tab, where one servant is raised at the cost of others. StrengthenTab
 * puts the old and new servant on two altars, a row of sacrifices below them, then the action
 * buttons, and the player's servants on the shelf. ServantEntry is the list's item and reaches the
 * catalog through Register, while the result pop-up sits last in the tab, hidden, so that it
 * covers everything before it. Live state belongs to the attached components, such as
 * AlchemySevent for the tab and AlchemySeventMaterial for a sacrifice.
 */
namespace Hollowmere.Templates;

internal static partial class AlchemyTemplates
{
    /// <summary>
    /// Shared by the star rows in servant views, sacrifices, list entries and the result.
    /// ServantEntry is the tightest: three stars of 46 take 138 of its 172, and a fourth would need
    /// 184.
    /// </summary>
    private const int StarsInRow = 3;
    /// <summary>
    /// Distance of each altar from the middle. The servant views use it too, so a servant stays
    /// over its altar when this changes.
    /// </summary>
    private const float AltarX = 270;

    /// <summary>
    /// The altars come first so that the servants stand in front of them. Only the old servant's
    /// view is clickable; the new one is just a preview. The number of sacrifices comes from
    /// AlchemySevent, not from the five ingredient slots, and the hint's text names three in words,
    /// so a change there needs new wording here.
    /// </summary>
    private static Node StrengthenTab() =>
        Group(
                "Sevent",
                Prop("OldAltar", "altar", 380).Pin(Anchors.Top, -AltarX, -200),
                Prop("NewAltar", "altar", 380).Pin(Anchors.Top, AltarX, -200),
                Group("Evolution", ServantView("Old", -AltarX).Clickable(), ServantView("New", AltarX))
                    .With<SeventEvolution>(),
                Bar("Arrow", "ArrowIng", Tone.Gold, Icon("Head", "right", 92).Pin(Anchors.Right, 46))
                    .Size(150, 44)
                    .Pin(Anchors.Top, -14, -350),
                BenchNote("Hint", "先挑一位要强化的使魔，再献上三位同星级的伙伴。").FromTop(570, 80, 60),
                Row("AlchemySeventChild", 30, Enumerable.Range(0, AlchemySevent.Sacrifices).Select(SacrificeSlot))
                    .FromTop(686, 190),
                PushButton("BtnAddSevent", Tone.Plum, "一键添加", "plus").Pin(Anchors.Top, -300, -ActionsTop),
                Pill(
                        "Money",
                        Icon("Glyph", "coin", 68).Pin(Anchors.Left, -8),
                        Caption("MoneyNum").Stretch(60, 0, 16, 0)
                    )
                    .Size(210, 60)
                    .Pin(Anchors.Top, 0, -ActionsTop - 20),
                PrimaryButton("btnTen", "强化", "strengthen").Pin(Anchors.Top, 300, -ActionsTop),
                Strip("ScrollMask", 935, "使魔都出门了。\n去召唤几位新伙伴吧。", "ScrollDownChild")
                    .Holding(ShelfTitle("我的使魔")),
                StrengthenResult().Hidden()
            )
            .With<AlchemySevent>();

    /// <summary>
    /// The star row (300 to 360) and the badge (from 292, 72 in size) lie on the same spot, so they
    /// are alternatives: showing both would draw the badge over the stars. The same pairing recurs
    /// in the other servant pictures below.
    /// </summary>
    private static Node ServantView(string name, float x) =>
        Invisible(
                name,
                Picture("Player", null, 220).Pin(Anchors.Top, 0, -16),
                StarRow("Star", StarsInRow, 60).FromTop(300, 60),
                Paragraph("Skill", size: Theme.SmallText).Colored(Theme.Cream).Aligned(Anchors.Top).FromTop(368, 112),
                TopStarBadge("StarNum", 72).Pin(Anchors.Top, 0, -292)
            )
            .Size(340, 470)
            .Pin(Anchors.Top, x, -222);

    /// <summary>
    /// Show lies over BgNull, so the plus sign appears when Show is hidden. The whole square is one
    /// tap target, whether filled or not.
    /// </summary>
    private static Node SacrificeSlot(int index) =>
        Invisible(
                $"Sacrifice_{index}",
                Ground("BgNull", Picture("Glyph", Art.Ui("Icon_add_0"), 110)),
                Surface(
                    "Show",
                    Art.Get(CommonPath.PanelSa, "Panel_Smil_3_0"),
                    Picture("Player", null, 150).At(0, 14),
                    StarRow("Star", StarsInRow, 44).FromBottom(10, 44),
                    TopStarBadge("StarNum", 56).Pin(Anchors.Bottom, 0, 6),
                    Badge("Less", Tone.Rose, "minus").At(8, 8)
                )
            )
            .Size(190)
            .Clickable()
            .With<AlchemySeventMaterial>();

    /// <summary>
    /// Draws no background of its own, as the surface has a null sprite. The pill reads "at work"
    /// by default, and the check marks a chosen servant.
    /// </summary>
    private static Node ServantEntry() =>
        Surface(
                nameof(ServantPanel),
                null,
                Picture("Player", null, 160).At(0, 22),
                StarRow("Star", StarsInRow, 46).FromBottom(18, 46),
                TopStarBadge("StarText", 58).Pin(Anchors.Bottom, 0, 14),
                Pill("StateText", Caption("Text", "工作中", Theme.SmallText)).FromTop(14, 42, 26),
                Badge("StateSelect", Tone.Green, "check")
            )
            .Size(172, EntryHeight)
            .Pin(Anchors.TopLeft)
            .Clickable()
            .With<ServantPanel>();

    /// <summary>
    /// The group "Star" and the row "star" inside it differ only in case, so a lookup by name must
    /// match case.
    /// </summary>
    private static Node StrengthenResult() =>
        PopUp<AlchemySeventOutPut>(
            "AlchemySeventOutPut",
            "强化成功",
            "btnClose",
            Group(
                "Main",
                Rays(640).At(0, 20),
                StarRow("TitleStar", StarsInRow, 100).Size(400, 100).At(0, 270),
                TopStarBadge("TitleStarNum", 110).At(0, 270),
                Group(
                    "Star",
                    Surface(
                            "Show",
                            Art.Get(CommonPath.PanelSa, "Panel_5"),
                            Picture("ShowImage", null, 290).At(0, 26),
                            StarRow("star", StarsInRow, 56).FromBottom(22, 56),
                            TopStarBadge("StarNum", 68).Pin(Anchors.Bottom, 0, 18)
                        )
                        .Size(340, 390)
                        .At(0, -10)
                )
            )
        );
}
