/*
 * Describes the home scene as trees of nodes: a backdrop with an animated witch, and the
 * four-button menu shown over it. HomeScene builds its nodes when called, whereas Register gives
 * the catalog the building methods themselves, keyed by asset bundle and name. A screen therefore
 * needs its Register entry before anything can ask the catalog for it.
 */
namespace Hollowmere.Templates;

/// <summary>The witch's room and her menu; the other screens of the home follow by topic.</summary>
internal static partial class HomeTemplates
{
    public static Node[] HomeScene() => [Room(), new Node(nameof(HomeSenceMgr)).With<HomeSenceMgr>()];

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CommonPath.UICommon_ab, CommonPath.HomePanelUI, HomePanel);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.ServantItem, ServantRow);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.WarehousePanelUI, Warehouse);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.WarehouseItem, WarehouseEntry);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.InfoTipPanel, InfoTip);
        catalog.Add(CommonPath.UICommon_ab, CommonPath.SettingMgr, Settings);
        catalog.Add(CommonPath.UIHomeAb, CommonPath.HomeMgr, WitchMenu);
        catalog.Add(CommonPath.UIHomeAb, CommonPath.StudentPanel, Shop);
        catalog.Add(CommonPath.UIHomeAb, nameof(StudentItem), OfferEntry);
    }

    // A canvas of its own, beneath the interface, so that the picture covers a window of any shape.
    private static Node Room() =>
        new Node("Room", Backdrop("Backdrop", "HomeArt").Untouchable(), Witch().At(0, -270)).With<Canvas>(canvas =>
            canvas.SortLayer = SortLayers.Backdrop
        );

    /// <summary>
    /// Plays four pictures, Witch_0_0 to Witch_0_3, as one clip. The clip is stored and played
    /// under the same key, CommonPath.Witch, so the two must change together, and Play has to stay
    /// after the call that supplies the frames.
    /// </summary>
    private static Node Witch() =>
        Picture(CommonPath.Witch, null, 620)
            .With<AnimationSprite>(flipBook =>
            {
                flipBook.Init();
                flipBook.InitAnimationSprite(
                    CommonPath.Witch,
                    Enumerable.Range(0, 4).Select(frame => Art.Get(CommonPath.SpriteWitch, $"Witch_0_{frame}"))
                );
                flipBook.Play(CommonPath.Witch, isplay: true);
            });

    private static Node WitchMenu() =>
        Panel<HomeMgr>(
            MenuButton("Call", "summon", "召唤", UNLOCKBTNTYPE_WITCH_CALL).At(-390, 250),
            MenuButton("Alchemy", "alchemy", "炼金", UNLOCKBTNTYPE_WITCH_ALCHEMY).At(-390, -30),
            MenuButton("Student", "shop", "小铺", UNLOCKBTNTYPE_WITCH_STUDENTUNION).At(390, 250),
            MenuButton("Warehouse", "warehouse", "仓库", UNLOCKBTNTYPE_WITCH_WAREHOUSE).At(390, -30)
        );

    /// <summary>
    /// The lock cover is held by the button and tied to the given feature, so each button pairs its
    /// icon with one unlock value. The round cover matches the medal's shape.
    /// </summary>
    private static Node MenuButton(string name, string icon, string caption, UNLOCKBTNTYPE feature) =>
        Medal(name, icon, caption, 210, Tone.Gold).Clickable().Holding(LockCover("Lock", feature, round: true));
}
