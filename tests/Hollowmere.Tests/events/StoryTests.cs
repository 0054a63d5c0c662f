/*
 * Checks when queued story steps, dialogues and guides start, wait and survive a restart. Steps
 * enter through `Hub.Director.AddPolt` or as a reward from `Ledger.AddData` or a task; finished
 * ones are read from `Player.PoltEndID`, which keeps them in the order they ended.
 */
namespace Hollowmere.Tests;

public sealed class StoryTests
{
    private const int FirstDialogue = 70101;
    private const int ParkDialogue = 70106;
    private const int DialogueForAnywhere = 70107;
    private const int FarmGuide = 71029;
    private const int TaskGuide = 71002;

    [Fact]
    public void A_new_game_opens_on_a_dialogue_that_takes_a_click_a_line()
    {
        using var game = Play.NewGame();
        game.WaitUntil(() => game.IsInDialogue);

        foreach (var line in PoltMgr.LinesOf(Tables.Dialogs[FirstDialogue]))
        {
            // Type 0 puts the speaker on the left, any other on the right, and the opposite figure
            // must be hidden.
            var (speaker, other) = line.ShowPlayerType == 0 ? ("PlayerL", "PlayerR") : ("PlayerR", "PlayerL");
            Assert.Equal((line.Name, line.Text), (game.TextOf("NameText"), game.TextOf("WenBen")));
            Assert.Same(Sprites.Ui($"Polt_{line.Image}"), game.Find(speaker).Get<Image>().Sprite);
            Assert.False(game.IsShown(other));
            // Alternates by line ID between the box and the shade around it, since a click on
            // either must bring the next line.
            game.Click(line.ID % 2 == 0 ? "PoltPanelUi/bg" : "PoltPanelUi/Shade");
        }

        Assert.False(game.IsInDialogue);
        Assert.Equal(FirstDialogue, Player.PoltEndID[0].ID);
    }

    [Fact]
    public void A_dialogue_waits_for_its_scene_and_for_a_free_screen()
    {
        using var game = Play.Park();
        game.Click("WitchBtn").WaitForScene(SENCE_HOME);
        Hub.Director.AddPolt(ParkDialogue);
        // The dialogue belongs to the park, so in the home scene it stays queued however long the
        // player waits.
        Assert.False(game.Wait(1.Seconds()).IsInDialogue);

        game.Click("ParkBtn");
        // The tip opens before the park has loaded, so the scene is right but the screen is taken,
        // and only closing the tip lets the dialogue begin.
        ToolsUtil.ShowTip("先看这里");
        Assert.False(game.WaitForScene(SENCE_PARADISE).IsInDialogue);

        Assert.True(game.Click("TipsPanelUI/BG/Button").IsInDialogue);
    }

    [Fact]
    public void A_dialogue_granted_with_a_level_waits_for_the_level_up_window()
    {
        using var game = Play.Park();

        // One point more than the first level needs, so the level-up and the dialogue are granted
        // in the same moment.
        Ledger.AddData(PLAYERDATA_TYPE_EXP, Tables.Levels.Rows[0].Exp + 1);
        Ledger.AddData(PLAYERDATA_TYPE_POLT, 1, ParkDialogue);

        Assert.True(game.Wait(1.Seconds()).IsShown(CommonPath.LevelUpPanelUI));
        Assert.False(game.IsInDialogue);
    }

    [Fact]
    public void Chains_that_wait_outlive_restarts()
    {
        using var game = Play.Park();
        Hub.Director.AddPolt(ParkDialogue);
        Hub.Director.AddPolt(DialogueForAnywhere);

        // Restarts once with both chains waiting and once in the middle of the second dialogue,
        // which must then start again from the save.
        game.Restart().ReadDialogue().WaitUntil(() => game.IsInDialogue).Restart().ReadDialogue();

        Assert.Equal([ParkDialogue, DialogueForAnywhere], Player.PoltEndID.Take(2).Select(step => step.ID));
    }

    /// <summary>
    /// An absent list and an explicit null must both be read as an empty one.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"PoltWaitID":null}""")]
    public void A_save_from_before_chains_were_kept_waiting_has_none_waiting(string save) =>
        Assert.Empty(Json.Read<PlayerData>(save).PoltWaitID);

    [Fact]
    public void A_step_for_the_farm_does_not_start_while_the_park_loads()
    {
        using var game = Play.Park();
        Tables.StorySteps[FarmGuide].PlaySence = 1;
        Hub.Director.AddPolt(FarmGuide);

        // The click on the park's button follows as soon as the home scene has loaded, so the
        // step's scene is open only while the next is loading.
        game.Click("WitchBtn").WaitForScene(SENCE_HOME).Click("ParkBtn").WaitForScene(SENCE_PARADISE);

        Assert.False(game.IsGuided);
    }

    [Fact]
    public void A_step_paid_for_the_end_of_another_starts_once()
    {
        using var game = Play.Park();
        game.StartTask(
            new TaskDataConfig
            {
                TaskTarget = [game.AddCondition(TASK_CONDITION_PLOT, ParkDialogue).ID],
                TaskRewards = [new(PLAYERDATA_TYPE_POLT, 1, TaskGuide)],
            }
        );
        List<string> announced = [];
        Bus.AddEventListener<string>(CommonMsg.HelpOpen, announced.Add);

        Hub.Director.AddPolt(ParkDialogue);
        game.ReadDialogue().WaitForSpotlight();

        Assert.Equal(["BtnTask"], announced);
    }
}
