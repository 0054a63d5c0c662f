/*
 * Books rewards into the player's save data and sets off what they unlock. AddData trims the
 * amount to the storage room and hands it to Grant, which books the holdings and passes the other
 * kinds on to GrantProgress; the home panel is refreshed last. The setters for money, diamonds and
 * park coins take a signed change, so UseData spends through them with a negative amount. The
 * unlock methods change the saved state before they raise their event, so a listener finds the new
 * state in place.
 */
namespace Hollowmere.Game;

public sealed partial class PlayerMgr
{
    /// <summary>Grants one thing. What passes a storage cap is lost, and a tip says so.</summary>
    /// <param name="parkid">The park whose witch stars are meant; no other kind needs it.</param>
    public void AddData(PLAYERDATA_TYPE type, int num, int id = 0, int parkid = 0)
    {
        // The room has to be measured before Grant changes the stock. With a cap of 100 and 95
        // held, a grant of 10 shows the tip and goes on as 5; with the store already full it goes
        // on as 0.
        if (HadMaxData(type, num, id, showUI: true, isAdd: true))
            num = GetCanAddNumber(type, num, id);
        Grant(type, num, id, parkid);
        HomePanel?.RefreshPlayData();
    }

    /// <summary>
    /// The argument is a change, not the new balance: with 100 held, -30 leaves 70 and -150 leaves
    /// 0.
    /// </summary>
    public void SetMoneyNum(int num) => playerSaveData.Money = Math.Max(0, Sum(playerSaveData.Money, num));

    public void SetDiamondsNum(int num) => playerSaveData.Diamonds = Math.Max(0, Sum(playerSaveData.Diamonds, num));

    /// <summary>
    /// Takes a change to the coins at index cointype, with a floor of 0. Only a gain is reported to
    /// the tasks, so spending does not count as getting coins.
    /// </summary>
    public void SetParadiseCoin0Num(int num, int cointype)
    {
        var coins = playerSaveData.ParadiseCoin0;
        coins[cointype] = Math.Max(0, Sum(coins[cointype], num));
        if (num > 0)
            Hub.TaskMgr.AddTaskConditionData(TASK_CONDITION_GETPARKCOIN, cointype, num);
    }

    /// <summary>
    /// Makes one new farm a unit, and none for a num of 0 or less.
    /// </summary>
    public void AddFarm(int id, int num)
    {
        for (int i = 0; i < num; i++)
            FarmDataMgr.GetInstance().GetNewFarm(id);
    }

    /// <summary>Lets the player unlock an area.</summary>
    public void UnLockMask(int id)
    {
        // The id is stored once, but the event goes out on each call, even for an area already in
        // the list.
        if (!Dataplayer.ListCanUnlockMask.Contains(id))
            Dataplayer.ListCanUnlockMask.Add(id);
        Bus.EventTrigger(CommonMsg.CanUnLockMask, id);
    }

    public void UnLockBtn(UNLOCKBTNTYPE id)
    {
        // A button already unlocked ends here, so the event is raised only for a new one.
        if (Dataplayer.ListUnLockBtn.Contains(id))
            return;
        Dataplayer.ListUnLockBtn.Add(id);
        Bus.EventTrigger(CommonMsg.UnLockBtn);
    }

    /// <summary>Opens the first farm door that is closed, if there is one.</summary>
    public void OpenDoor()
    {
        // Takes the first closed door in list order, one a call. With all of them open nothing
        // changes and no event is raised.
        if (Dataplayer.FarmDoor.Find(door => !door.IsOpenDoor) is not { } closed)
            return;
        closed.IsOpenDoor = true;
        Bus.EventTrigger(CommonMsg.FarmUpdata);
    }

    // Holdings stop at the limits of their type instead of wrapping round.
    private static int Sum(int held, int change) => int.CreateSaturating((long)held + change);

    /// <summary>
    /// Expects num already cut to the storage room. What id means depends on the type: the index of
    /// a park coin, an item, a material, a building kind or a race; the witch stars go by parkid
    /// instead.
    /// </summary>
    private void Grant(PLAYERDATA_TYPE type, int num, int id, int parkid)
    {
        switch (type)
        {
            case PLAYERDATA_TYPE_MONEY:
                SetMoneyNum(num);
                break;
            case PLAYERDATA_TYPE_PARKCOIN:
                SetParadiseCoin0Num(num, id);
                break;
            case PLAYERDATA_TYPE_DIAMONDS:
                SetDiamondsNum(num);
                break;
            case PLAYERDATA_TYPE_TOOLS:
                AddToolsData(id, num);
                break;
            case PLAYERDATA_TYPE_RESOURCES:
                AddMaterialData(id, num);
                break;
            case PLAYERDATA_TYPE_WITCHSTAR:
                SetWitchStarNum(num, parkid);
                break;
            case PLAYERDATA_TYPE_EXP:
                SetEXPNum(num);
                break;
            case PLAYERDATA_TYPE_FARM:
                AddFarm(id, num);
                break;
            case PLAYERDATA_TYPE_PARK:
                AddArchBag(id, num);
                break;
            case PLAYERDATA_TYPE_SERVANT:
                Servants.AddNewServant(id, num);
                break;
            case PLAYERDATA_TYPE_FAVOR:
                // A race that the player does not have is passed over, and its favor is lost.
                GetUnlockRaceDa(id)?.Favor += num;
                break;
            default:
                GrantProgress(type, num, id);
                break;
        }
    }

    // The kinds that are no holding: caps, unlocks and things set in motion.
    private void GrantProgress(PLAYERDATA_TYPE type, int num, int id)
    {
        // A kind without a case here is dropped silently, as it is the last stop for a grant.
        switch (type)
        {
            case PLAYERDATA_TYPE_POLT:
                Hub.Director.AddPolt(id);
                break;
            case PLAYERDATA_TYPE_ADDVISITOR:
                AddParkStreamOfPeople(id, num);
                break;
            case PLAYERDATA_TYPEP_EXPLORERANGE:
                Dataplayer.FarmRange += num;
                break;
            case PLAYERDATA_TYPE_RESOURCESMAX:
                Dataplayer.ResourcesMaxNum += num;
                break;
            case PLAYERDATA_TYPE_TOOLSMAX:
                Dataplayer.ItemMaxNum += num;
                break;
            case PLAYERDATA_TYPE_BUILDBAGMAX:
                Dataplayer.BuildMaxNum += num;
                break;
            case PLAYERDATA_TYPE_POPULATION:
                AddPop(id, num);
                break;
            case PLAYERDATA_TYPE_RACE:
                // Adds nothing for a race that the player has; num plays no part.
                AddVisitorRace(NewRace(id));
                break;
            case PLAYERDATA_TYPE_EVENT:
                Hub.EventGame.NewEventTask(id);
                break;
            case PLAYERDATA_TYPE_TEST:
                Hub.TaskMgr.AddAssessTask();
                break;
            case PLAYERDATA_TYPE_LEVELMAX:
                // Replaces the old value, while the storage caps above grow by num.
                Dataplayer.LevelMax = num;
                break;
            case PLAYERDATA_TYPE_UNLOCKEDAREA:
                UnLockMask(id);
                break;
            case PLAYERDATA_TYPE_UNLOCKVISITOR:
                // Set here as well, because the event is heard only while the park is open.
                Dataplayer.CanCreatVisitor = true;
                Bus.EventTrigger(CommonMsg.BeginCreatVisitor);
                break;
            case PLAYERDATA_TYPE_UNLOCKBTN:
                UnLockBtn((UNLOCKBTNTYPE)id);
                break;
            case PLAYERDATA_TYPE_UNLOCKDAILYTASK:
                Bus.EventTrigger(CommonMsg.OpenCreatTask);
                break;
            case PLAYERDATA_TYPE_EXPLORATIONBIT:
                // Opens one door a pass; passes beyond the last closed door do nothing.
                for (int i = 0; i < num; i++)
                    OpenDoor();
                break;
            // An id without a formula fails the guard, so nothing is learned.
            case PLAYERDATA_TYPE_BLUEPRINT when Tables.Formulas.Find(id) is { } formula:
                LearnBlueprint(formula);
                break;
        }
    }
}
