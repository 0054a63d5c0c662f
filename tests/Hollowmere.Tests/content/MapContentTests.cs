/*
 * Holds the areas, the scenery and the shipped map against the places and sizes that are fixed by
 * number. The first test needs only tables, templates and sprites. The second builds the map with
 * OpenShippedMap, then reads the grid and the managers it filled, with CheckCell judging each
 * cell.
 */
namespace Hollowmere.Tests;

public class MapContentTests : ContentCheck
{
    [Fact]
    public void Areas_and_scenery_have_what_the_code_asks_for() =>
        Check(() =>
        {
            // The pattern wants exactly two entries in MaxArea, the two that OpenShippedMap hands
            // to CreateGrid.
            Row(Tables.Parks, ParkIds.First, park => Holds(park is { MaxArea: [>= 97, >= 16], MaskUnlock: 1 }));
            Each(Tables.Scenery, piece => HasTemplate(CommonPath.Prefab_ab, MapObjects.Scenery(piece.SpriteName)));
            Each(
                Tables.Areas,
                area =>
                {
                    Holds(area.UnlockDianonds.SeventNum == 0);
                    // The star matters only when SeventNum is not 0, and must then be 1 to 4.
                    Holds(area.UnlockMoney is { SeventNum: 0 } or { SeventStar: >= 1 and <= 4 });
                    Holds(ParkExplorePanelUI.PictureOf(area.ID) is not null);
                    Refers(area.Desc, Tables.Tips);
                }
            );
            // Each area's panel tells of that area alone; its picture carries its id.
            var areas = Tables.Areas.Rows;
            At(
                "MaskUnlock",
                () =>
                {
                    Holds(areas.DistinctBy(area => area.Name).Count() == areas.Count);
                    // The texts are compared and not the tip ids, so two tips with the same
                    // wording fail.
                    Holds(areas.DistinctBy(area => ToolsUtil.GetTipsDesc(area.Desc)).Count() == areas.Count);
                }
            );
            foreach (int card in Enumerable.Range(ItemIds.FirstAreaSpeedUp, 4))
                Row(Tables.Items, card, item => Holds(item is { Type: ItemKind.AreaSpeedUp, Time: > 0 }));
            foreach (string ground in new[] { "0", "5", "6" })
                At(
                    $"Acre {ground}",
                    () => Holds(Sprites.Get(CommonPath.SAAcreAb, ground)?.Size == new Vector2(256, 128))
                );
        });

    [Fact]
    public void The_shipped_map_has_the_places_that_the_code_names() =>
        Check(() =>
        {
            // This comes first, since the managers read below are made and filled by it.
            var grid = OpenShippedMap();
            At("the map", () => Holds(grid.FitsLoadedCells));
            foreach (var cell in grid.Cells)
                At($"cell {cell.Object.Name}", () => CheckCell(cell));

            var masks = MaskMgr.GetInstance();
            // Masks and areas are matched both ways: a mask without an area row fails here, an
            // area without a mask in the next check.
            foreach (int area in masks.DicMask.Keys)
                Row(Tables.Areas, area, _ => Holds(masks.ListMaskCore.Exists(core => core.MaskID == area)));
            Each(Tables.Areas, area => Holds(masks.DicMask.ContainsKey(area.ID)));

            // The scenery pieces with an enabled hit area are the call spots; no two may share an
            // X.
            var callSpots = DiySenceMgr
                .GetInstance()
                .ListDiySence.FindAll(piece => piece.Object.Get<HitArea>().Enabled);
            At(
                "call spots",
                () =>
                    Holds(
                        callSpots.Count >= 2
                            && callSpots.DistinctBy(spot => spot.Object.Position.X).Count() == callSpots.Count
                    )
            );
        });

    private static CreateAcreGird OpenShippedMap()
    {
        // The order matters: the grid and both managers are made, then the file is read, and only
        // then are masks, scenery and cells set up.
        var grid = CreateAcreGird.Make();
        grid.CreateGrid(Tables.Parks.Rows[0].MaxArea[0], Tables.Parks.Rows[0].MaxArea[1]);
        var masks = MapObjects.Make(nameof(MaskMgr)).Get<MaskMgr>();
        var scenery = MapObjects.Make(nameof(DiySenceMgr)).Get<DiySenceMgr>();
        MapFile.Read(ConstantUtils.SaveDataFirstMap, LOAD_MAP_TYPE.LOAD_MAP_CONFIG);
        masks.InitMask();
        scenery.InitDiy();
        grid.LoadGirdData();
        return grid;
    }

    private void CheckCell(Acre acre)
    {
        var cell = acre.Data;
        bool masked = Picker.Tagged(acre.Object.Position, ConstantUtils.TagMask) is not null;
        // A masked cell is still locked, but it counts as buildable here so that the rule for the
        // edges covers it too.
        bool buildable = masked || cell.AcreType == ACRE_TYPE.UNLOCK;

        Holds(!masked || cell.AcreType == ACRE_TYPE.LOCK);
        // A strip of 3 by 6 cells that must be road with no building on it.
        if (cell is { Weight: >= 49 and <= 51, Height: >= 2 and <= 7 })
            Holds(cell is { AcreType: ACRE_TYPE.ROAD, BuildID: -1 });
        if (cell is { Weight: 52 or 53, Height: 9 or 10 })
            Holds(cell.AcreType == ACRE_TYPE.UNLOCK);
        // With a Height of 16 this covers the heights 0 and 1 and those from 13 up.
        if (cell.Height <= 1 || cell.Height >= CreateAcreGird.GetInstance().Height - 3)
            Holds(!buildable);
    }
}
