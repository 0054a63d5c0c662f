/*
 * Opens the park scene from saved data, good or damaged, and checks the ground, scenery, camera
 * and witch that come up. Tests of saving let the game write its file, shut it down with Relaunch
 * or Restart, and look at the file or the park after the next start. MapPath is the player's own
 * map, which some tests read or overwrite between two runs.
 */
using System.Text.Json.Nodes;

namespace Hollowmere.Tests;

public class ParkSceneTests
{
    private const string Map = ConstantUtils.SaveDataFirstMap;

    private static string MapPath => SaveMgr.MapFile(Map);

    [Theory]
    [InlineData("", "not a map")]
    [InlineData(Map, "[{}]")]
    [InlineData(Map, "[{")]
    [InlineData(Map + "Mask", "[{")]
    public void A_damaged_map_is_kept_and_the_default_one_opens_with_the_players_areas(string member, string damage)
    {
        using var game = Play.Park();
        game.GrantArea(10001).TapArea(10001).Click("btnDianond").Confirm().Relaunch();
        var file = JsonNode.Parse(File.ReadAllText(MapPath))!;
        file[member] = damage;
        string damaged = member == "" ? damage : file.ToJsonString();
        File.WriteAllText(MapPath, damaged);

        game.OpenTitle().SignIn();
        // Saving right after the damaged start is the point of the test: the new map is written,
        // and the damaged text must still be found in some file of the folder.
        SaveMgr.GetInstance().SaveAll();

        Assert.Contains(damaged, Directory.GetFiles(ConstantUtils.SaveDataFolderPath).Select(File.ReadAllText));
        Assert.Equal(ACRE_TYPE.ROAD, Play.Cell(51, 2).Data.AcreType);
        // Cell 40, 9 belongs to the area bought before the damage, so it must be open on the
        // default map too. Cell 62, 9 was not bought and stays locked.
        Assert.Equal(ACRE_TYPE.UNLOCK, Play.Cell(40, 9).Data.AcreType);
        Assert.Equal(ACRE_TYPE.LOCK, Play.Cell(62, 9).Data.AcreType);
    }

    [Fact]
    public void A_save_while_the_park_opens_leaves_the_map_alone()
    {
        using var game = Play.Park();
        game.PaveAvenue().Relaunch();
        string saved = File.ReadAllText(MapPath);

        // Leaves the game once the masks are loaded but before the opening is done. A half-built
        // park written at that moment would differ from the text read above.
        game.OpenTitle().Click("btnTap").WaitUntil(() => MaskMgr.Loaded is not null).Frames(2).Relaunch();

        Assert.Equal(saved, File.ReadAllText(MapPath));
        game.OpenTitle().SignIn();
        Assert.True(GridManager.PointGrid[51, 20].CanPass);
    }

    [Fact]
    public void Scenery_whose_row_is_gone_keeps_the_row_it_was_saved_with()
    {
        using var game = Play.Park();
        DiySenceMgr.GetInstance().ListDiyData[0].data = new SenceDiyData
        {
            ID = 7,
            SpriteName = 1101,
            Layout = 9,
        };

        // The first restart reads the piece without its table row; the second shows that it was
        // also saved again with its own values.
        game.Restart().Restart();

        var piece = DiySenceMgr.GetInstance().ListDiySence[0];
        Assert.Equal((7, SortLayers.Architecture), (piece.Data.data.ID, piece.Object.Get<SortGroup>().SortLayer));
    }

    [Fact]
    public void The_park_leaves_the_camera_as_it_found_it()
    {
        using var game = Play.Title();
        var before = Camera.Main.WorldBounds;

        game.SignIn();
        Assert.Equal((new Vector2(-52, 39), 16), (Camera.Main.Object.Position, Camera.Main.OrthographicSize));
        Park.ClosePark();
        Visitors.Close();
        ParadiseSenceMgr.GetInstance().Object.Destroy();
        // Gives the destroyed scene object a frame to go before the camera is compared.
        game.Frames();

        Assert.Equal(before, Camera.Main.WorldBounds);
    }

    [Fact]
    public void The_camera_starts_inside_its_outline_and_can_look_at_the_entrance_and_all_land_that_opens()
    {
        using var game = Play.Park();
        var outline = ParadiseSenceMgr.GetInstance().Poly;
        // Cells under a mask count as well, because they can be built on once their area opens and
        // the camera must be able to reach them then.
        bool Buildable(Acre cell) =>
            cell.Data.AcreType == ACRE_TYPE.UNLOCK
            || Picker.Tagged(cell.Object.Position, ConstantUtils.TagMask) is not null;

        var outside = CreateAcreGird
            .GetInstance()
            .Cells.Where(cell => Buildable(cell) && !Polygon.Contains(outline, cell.Object.Position))
            .Select(cell => cell.Object.Name);

        Assert.Empty(outside);
        Assert.True(Polygon.Contains(outline, Play.Cell(51, 2).Object.Position));
        Assert.True(Polygon.Contains(outline, Camera.Main.Object.Position));
    }

    [Fact]
    public void The_witch_steps_out_of_her_door_dressed_as_the_park_leans()
    {
        using var game = Play.Park();
        // Set before the witch is made, as her sprite is chosen by it.
        Ledger.GetParkData(ParkIds.First)!.Evil = 1000;
        var stage = MapObjects.Make(CommonPath.WitchMgr).Get<WitchMgr>();
        stage.RigestMsg(true);
        var place = new Vector2(-52, 39);

        stage.CanMove(place);
        // At 0.4 seconds the door is still moving and she is invisible; at 1.2 seconds in all it
        // has stopped and she stands fully visible at the place given.
        game.Wait(0.4.Seconds());
        Assert.Equal((true, 0), (stage.birthDoor.IsRunning, stage.witch.sprimage.Alpha));

        game.Wait(0.8.Seconds());
        Assert.Equal(
            (false, 1, place),
            (stage.birthDoor.IsRunning, stage.witch.sprimage.Alpha, stage.witch.Object.Position)
        );
        Assert.Equal("Witch_1_1", stage.witch.sprimage.Sprite!.Name);
    }
}
