/*
 * Drives the map editor as its user would, with palettes, drags, keys and buttons, and checks the
 * pieces on the grid and the map file that is saved. Editor opens the scene with a fresh grid;
 * Summon makes a piece appear in mid-window, Place drags it to a cell, and GiveArea types a number
 * and clicks the newest mask. Saved reads the written file back from disk, so those checks do not
 * rely on what the editor holds in memory. One test carries the saved file over into the game and
 * plays it.
 */
namespace Hollowmere.Tests;

public class EditorTests
{
    private const string Map = ConstantUtils.SaveDataFirstMap;

    private static MaskMgr Masks => MaskMgr.GetInstance();

    private static string Authored => ConstantUtils.ConfigMapAssets + Map;

    [Fact]
    public void The_shipped_map_comes_through_the_editor_with_every_cell_as_it_was()
    {
        // The map is loaded twice with a new grid between, so pieces left over from the first load
        // would push the counts below past 34, 6 and 4000.
        using var game = Editor().Click("LoadButton").Click("CreateButton").Click("LoadButton");
        // ConvertAll copies the values at once, so later changes to the cells cannot alter what is
        // expected.
        var shipped = Ground(AcreDataMgr.GetInstance().ListAcreData);

        game.Click("SaveButton");

        Assert.Equal(shipped, Ground(Saved<AcreData>("")));
        Assert.Equal((34, 34), (Masks.Object.Children.Count, Saved<MaskData>("Mask").Count));
        Assert.Equal(6, Buildings.Object.GetAllInChildren<ArchitectureMap>().Count);
        Assert.Equal(4000, CreateAcreGird.GetInstance().Object["Acre"].Children.Count);

        static List<(int, int, ACRE_TYPE, int)> Ground(List<AcreData> cells) =>
            cells.ConvertAll(cell => (cell.Weight, cell.Height, cell.AcreType, cell.BuildID));
    }

    [Fact]
    public void The_game_plays_an_edited_map_and_the_editor_writes_nothing_else()
    {
        using var game = Editor().Click("LoadButton");
        Place(game, "Diy", "橡树", 56, 10);
        Place(game, "Acrh", "南瓜路灯", 54, 10);
        Place(game, "Acrh", Tables.Builds[Kinds.CandyCart].Name, 54, 13);
        Place(game, "Mask", "Mask", 50, 16);
        Place(game, "Mask", "MaskCore", 50, 15);
        GiveArea(game, "10002");
        game.Click("SaveButton").Relaunch();

        Assert.Equal([Authored], Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories));
        // File.Copy does not create folders, and the check above has just shown that the editor
        // wrote no file here.
        Directory.CreateDirectory(ConstantUtils.SaveDataFolderPath);
        File.Copy(Authored, SaveMgr.MapFile(Map));
        game.OpenTitle().SignIn();

        Assert.Equal(ACRE_TYPE.ARCHITECTURE, Play.Cell(56, 10).Data.AcreType);
        Assert.True(Play.BuildingAt(54, 10) is { Config.Name: "南瓜路灯", State: STATE_TYPE_IDLE });
        Assert.True(Play.BuildingAt(54, 13)?.IsWorking);
        Assert.Equal(13, Masks.ListMaskCore.Count);
        Assert.Equal(10002, Masks.ListMaskCore[^1].MaskID);
        var mask = Masks.ListMask[^1].Object;
        var covered = CreateAcreGird
            .GetInstance()
            .Cells.Where(cell => Picker.Tagged(cell.Object.Position, ConstantUtils.TagMask) == mask);
        // Comparing with 16 repeated values checks the number of covered cells and their type
        // together.
        Assert.Equal(Enumerable.Repeat(ACRE_TYPE.LOCK, 16), covered.Select(cell => cell.Data.AcreType));
    }

    [Fact]
    public void A_right_click_changes_a_masks_borders_and_lets_go_of_it()
    {
        using var game = Editor();
        Place(game, "Mask", "Mask", 50, 16);
        var mask = Masks.ListMask[0];
        var onMask = game.ScreenPointOf(mask.Object);
        GiveArea(game, "10002");
        Assert.Equal(ParadiseEdit.GetMaskColor(2), mask.Object.View!.Color);
        GiveArea(game, "3");
        Assert.Equal(new Color(100, 149, 237, 177), mask.Object.View!.Color);

        game.PressAt(onMask, InputState.RightButton).Release(InputState.RightButton);
        // The first click lands away from the mask, which survives because the right click did not
        // leave it selected. Deleting stays switched on, so the later click on the mask removes it
        // without pressing the button again.
        game.Click("DelButton").ClickWorld(Isometric.Position(54, 12));
        Assert.Equal([true, false, false, false], mask.Object.Children.Take(4).Select(border => border.ActiveSelf));
        Assert.True(mask.IsAlive);

        game.ClickAt(onMask);
        Assert.Empty(Masks.ListMaskData);
        Assert.Empty(Masks.DicMask.Values.SelectMany(masks => masks));
    }

    /// <summary>
    /// The expected places follow from rounding each coordinate to a multiple of 0.64, halves to
    /// even, and adding 0.32. For x = 0.32 the quotient 0.5 rounds to 0 and gives 0.32; for 0.33 it
    /// rounds to 1 and gives 0.96; for -1 the quotient -1.56 rounds to -2 and gives -0.96.
    /// </summary>
    [Theory]
    [InlineData("Mask", 0.32f, -0.32f, 0.32f, 0.32f)]
    [InlineData("Mask64", 0.33f, -0.31f, 0.96f, 0.32f)]
    [InlineData("Mask", -1, 1, -0.96f, 1.6f)]
    [InlineData("MaskCore", 0.32f, -0.32f, 0.32f, 0.32f)]
    public void A_new_piece_appears_in_the_middle_of_the_lattice_square_before_the_camera_halves_to_even(
        string label,
        float x,
        float y,
        float placedX,
        float placedY
    )
    {
        using var game = Editor();

        Summon(game, "Mask", label, new Vector2(x, y));

        var placed = Masks.Object.Children[^1].Position;
        Assert.Equal(placedX, placed.X, 0.0001f);
        Assert.Equal(placedY, placed.Y, 0.0001f);
        if (label != "MaskCore")
            Assert.Equal(placed.ToSaved(), Masks.ListMaskData[^1].Pos);
    }

    /// <summary>
    /// A mask covers 16 cells. Cells not freed by the second drag would raise the count above 16,
    /// and a locked cell elsewhere would fail the lookup of the mask over it.
    /// </summary>
    [Fact]
    public void A_dragged_mask_locks_only_the_cells_that_it_covers_and_frees_the_others()
    {
        using var game = Editor();
        Summon(game, "Mask", "Mask", Isometric.Position(50, 19));
        var mask = Masks.ListMask[0].Object;

        game.Drag(game.ScreenPointOf(mask), Camera.Main.WorldToScreen(Isometric.Position(56, 22)));
        AssertLockedOnlyUnder(mask);
        game.Drag(game.ScreenPointOf(mask), Camera.Main.WorldToScreen(Isometric.Position(60, 26)));
        AssertLockedOnlyUnder(mask);

        static void AssertLockedOnlyUnder(SceneObject mask)
        {
            var locked = CreateAcreGird.GetInstance().Cells.Where(cell => cell.Data.AcreType == ACRE_TYPE.LOCK);
            Assert.Equal(16, locked.Count());
            Assert.All(locked, cell => Assert.Equal(mask, Picker.Tagged(cell.Object.Position, ConstantUtils.TagMask)));
        }
    }

    /// <summary>
    /// Only the plain name may be saved to, which makes one file, though loading it finds nothing.
    /// In each case the one placed piece must outlive the failed load.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../SaveData/Data")]
    [InlineData("Nowhere")]
    public void A_bad_name_neither_writes_outside_the_folder_nor_loses_the_work(string name)
    {
        using var game = Editor();
        Place(game, "Diy", "橡树", 56, 10);
        game.Find("MapNameInPut").Get<InputField>().Text = name;

        game.Click("LoadButton").Click("SaveButton");

        Assert.Single(DiySenceMgr.GetInstance().ListDiySence);
        Assert.Equal(
            name == "Nowhere" ? 1 : 0,
            Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Length
        );
    }

    private static Play Editor()
    {
        var game = Play.Blank();
        game.Stage.LoadScene("editor");
        return game.Frames(4).Click("CreateButton");
    }

    /// <summary>
    /// The camera looks three rows past the target, so the piece has to be dragged to reach its
    /// cell. SnapBetween works out from the camera's position where the piece appeared, and the
    /// drag must start there to take hold of it.
    /// </summary>
    private static void Place(Play game, string palette, string label, int column, int row)
    {
        // Beside the middle of the window, where each new piece appears.
        Summon(game, palette, label, Isometric.Position(column, row + 3));
        var appeared = Camera.Main.WorldToScreen(Isometric.SnapBetween(Camera.Main.Object.Position));
        game.Drag(appeared, Camera.Main.WorldToScreen(Isometric.Position(column, row)));
    }

    /// <summary>Presses a palette's button with the camera over a point.</summary>
    private static void Summon(Play game, string palette, string label, Vector2 view)
    {
        FollowCamera.Main.Position = view;
        var button = game.Find(palette).GetAllInChildren<Label>().First(text => text.Text == label).Object.Parent!;

        // To the front, where it can be clicked without scrolling.
        foreach (var earlier in button.Parent!.Children)
            earlier.SetActive(earlier.SiblingIndex >= button.SiblingIndex);
        // The loop sets each child both ways, so a later call for an earlier button shows again
        // what was hidden here. The frame passes before the click so that the button is in its new
        // place.
        game.Frames().Click(button);
    }

    /// <summary>
    /// Works on the last mask in the list, so call it after placing the mask that is meant. The key
    /// is down during the click and released afterwards, or later clicks would still count as made
    /// with it.
    /// </summary>
    private static void GiveArea(Play game, string area)
    {
        game.Find("MaskNum").Get<InputField>().Text = area;
        game.Stage.Input.QueueKey(Key.A, down: true);
        game.Frames().ClickWorld(Masks.ListMask[^1].Object.Position);
        game.Stage.Input.QueueKey(Key.A, down: false);
        game.Frames();
    }

    private static List<T> Saved<T>(string ending) =>
        MapFile.Records<T>(ToolsUtil.GetDictionar(File.ReadAllText(Authored))![Map + ending]);
}
