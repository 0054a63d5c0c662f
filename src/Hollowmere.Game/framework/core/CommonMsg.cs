/*
 * Holds the string keys under which EventCenter files its listeners, grouped by the payload those
 * listeners receive. The first subscription to a name creates its entry with a payload type, and a
 * later add, remove or trigger with another type throws InvalidOperationException. Triggering a
 * name without an entry does nothing, so a mismatch shows only after something has subscribed. The
 * entry keeps its type even when its last listener is removed, until Clear. The compiler checks
 * none of this, so the group comments must be kept in step by hand.
 */
namespace Hollowmere.Game;

/// <summary>The names of the bus, grouped by their payload.</summary>
public static class CommonMsg
{
    // No payload.
    public const string AlchemyExDelItem = nameof(AlchemyExDelItem);
    /// <summary>
    /// Names in this group use the bus's overloads without a value. Giving one a payload means
    /// changing its subscriptions, removals and triggers together, and moving it to the matching
    /// group.
    /// </summary>
    public const string AlchemyExMainTouch = nameof(AlchemyExMainTouch);
    public const string AlchemyExNewBlue = nameof(AlchemyExNewBlue);
    public const string AlchemyExRamdonItem = nameof(AlchemyExRamdonItem);
    public const string AntiAddiction = nameof(AntiAddiction);
    public const string BeginCreatVisitor = nameof(BeginCreatVisitor);
    public const string OnAdClose = nameof(OnAdClose);
    public const string OnAdShow = nameof(OnAdShow);
    public const string OnAdVideoBarClick = nameof(OnAdVideoBarClick);
    public const string OnVideoComplete = nameof(OnVideoComplete);
    public const string OnVideoError = nameof(OnVideoError);
    public const string OnVideoSkip = nameof(OnVideoSkip);
    public const string CanLevelUp = nameof(CanLevelUp);
    public const string CloseLookADMask = nameof(CloseLookADMask);
    public const string ContinueEventTeam = nameof(ContinueEventTeam);
    public const string CreatAssessTask = nameof(CreatAssessTask);
    public const string CreatEventTeam = nameof(CreatEventTeam);
    public const string CreatMapBirth = nameof(CreatMapBirth);
    public const string EventGameEnd = nameof(EventGameEnd);
    public const string EventGameEndUI = nameof(EventGameEndUI);
    public const string EventGameNew = nameof(EventGameNew);
    public const string EventGameStar = nameof(EventGameStar);
    public const string FarmLevelUp = nameof(FarmLevelUp);
    public const string FarmSecneEnd = nameof(FarmSecneEnd);
    public const string FarmSecneSpeed = nameof(FarmSecneSpeed);
    public const string FarmSecneSpeedEnd = nameof(FarmSecneSpeedEnd);
    public const string FarmUpdata = nameof(FarmUpdata);
    public const string GameStar = nameof(GameStar);
    public const string IsEventOver = nameof(IsEventOver);
    /// <summary>
    /// Close in spelling but not interchangeable: LoadIng carries nothing, Loding a float, Load a
    /// string and GameStarLoding a tuple.
    /// </summary>
    public const string LoadIng = nameof(LoadIng);
    public const string LoadIngEnd = nameof(LoadIngEnd);
    public const string LoadVisitorLineUp = nameof(LoadVisitorLineUp);
    public const string Map = nameof(Map);
    public const string OnClickCloseItem = nameof(OnClickCloseItem);
    public const string OnTouchAlchemyExNull = nameof(OnTouchAlchemyExNull);
    public const string OnTouchDown = nameof(OnTouchDown);
    public const string OnTouchUp = nameof(OnTouchUp);
    public const string OpenCreatTask = nameof(OpenCreatTask);
    public const string RefreshBuildRoad = nameof(RefreshBuildRoad);
    public const string RefreshTarget = nameof(RefreshTarget);
    public const string RefreshWarehouseMax = nameof(RefreshWarehouseMax);
    public const string RefrshEventUI = nameof(RefrshEventUI);
    public const string RefrshLineUpVisitor = nameof(RefrshLineUpVisitor);
    public const string StartEventTeamCreatVisitor = nameof(StartEventTeamCreatVisitor);
    public const string TriggerAccidentBuild = nameof(TriggerAccidentBuild);
    public const string TriggerSkill = nameof(TriggerSkill);
    public const string UnLockBtn = nameof(UnLockBtn);
    public const string UpdataBuildAnnex = nameof(UpdataBuildAnnex);
    /// <summary>
    /// TimeMgr raises this when its hour counter exceeds 3600 seconds, after any second and minute
    /// ticks of the same frame. Pausing keeps the hour and minute counts, since OnPause clears only
    /// the second count.
    /// </summary>
    public const string UpdataHourTime = nameof(UpdataHourTime);
    public const string UpdataOneTime = nameof(UpdataOneTime);
    public const string UpdataShowMaxTip = nameof(UpdataShowMaxTip);
    public const string UpdataTestInfoUI = nameof(UpdataTestInfoUI);
    /// <summary>
    /// Raised when the counter is over 1 second, not at it. With frames of 0.25 s the fourth
    /// reaches 1.00 and stays silent; the fifth reaches 1.25, raises the tick and resets to zero,
    /// so ticks come every 1.25 s.
    /// </summary>
    public const string UpdataTime = nameof(UpdataTime);
    public const string UpdataVisitBuilds = nameof(UpdataVisitBuilds);

    // int
    public const string AddIncome = nameof(AddIncome);
    /// <summary>
    /// The bus infers the payload type from the argument, so an enum value must be cast to int;
    /// otherwise the trigger throws once an int listener has subscribed.
    /// </summary>
    public const string CanUnLockMask = nameof(CanUnLockMask);
    public const string DelectArchiecture = nameof(DelectArchiecture);
    public const string DelectDiy = nameof(DelectDiy);
    public const string DelectMask = nameof(DelectMask);
    public const string DeletBuild = nameof(DeletBuild);
    public const string EventGameAccident = nameof(EventGameAccident);
    public const string FarmDoorSenceTimeEnd = nameof(FarmDoorSenceTimeEnd);
    /// <summary>
    /// The text differs from the constant's name, so the bus key, also quoted in a mismatch
    /// exception, is FarmSelectLevel. A second constant with the same text would share this one's
    /// entry and listeners.
    /// </summary>
    public const string FarmSelectServent = "FarmSelectLevel";
    public const string HideLineUpVisitor = nameof(HideLineUpVisitor);
    public const string HidePlayVisitor = nameof(HidePlayVisitor);
    public const string OnUnLonkType = nameof(OnUnLonkType);
    public const string TaskCallServant = nameof(TaskCallServant);
    public const string TaskCallVisitor = nameof(TaskCallVisitor);
    public const string TaskCreatRoad = nameof(TaskCreatRoad);
    public const string UpdataAnnexUI = nameof(UpdataAnnexUI);

    // bool
    public const string BuildRoad = nameof(BuildRoad);
    public const string Del = nameof(Del);
    public const string OnClickBuildRoad = nameof(OnClickBuildRoad);

    // float
    public const string Loding = nameof(Loding);
    /// <summary>
    /// The argument must be a float: 1f finds a float listener's entry, while 1 is inferred as int
    /// and throws.
    /// </summary>
    public const string OnTouchLongTime = nameof(OnTouchLongTime);

    // string
    public const string EditTouchName = nameof(EditTouchName);
    public const string GuideEnd = nameof(GuideEnd);
    public const string HelpOpen = nameof(HelpOpen);
    public const string Load = nameof(Load);
    public const string OnTouchBaseClick = nameof(OnTouchBaseClick);
    public const string OnTouchCallItem = nameof(OnTouchCallItem);
    public const string OnTouchClick = nameof(OnTouchClick);
    public const string Save = nameof(Save);

    // int[]
    public const string Create = nameof(Create);

    // SceneObject
    public const string OnTouchClickBuild = nameof(OnTouchClickBuild);
    public const string OnTouchClickCall = nameof(OnTouchClickCall);
    public const string OnTouchClickMask = nameof(OnTouchClickMask);
    public const string OnTouchLong = nameof(OnTouchLong);
    public const string RotateBuild = nameof(RotateBuild);
    public const string SaveBuild = nameof(SaveBuild);
    public const string TouchMaskObj = nameof(TouchMaskObj);

    // SceneObject, an entry or slot of a panel
    public const string OnTouchAlchemyExDel = nameof(OnTouchAlchemyExDel);
    /// <summary>
    /// These names carry the same type as the group above, so the bus cannot notice when a panel
    /// slot is sent under a name meant for another object.
    /// </summary>
    public const string OnTouchAlchemyExItem = nameof(OnTouchAlchemyExItem);
    public const string OnTouchAlchemyExMarite = nameof(OnTouchAlchemyExMarite);
    public const string OnTouchAlchemySevent = nameof(OnTouchAlchemySevent);
    public const string SelectGife = nameof(SelectGife);

    // Records.
    public const string BulidRodeGrid = nameof(BulidRodeGrid); // Acre
    public const string BuildBirdShipEnd = nameof(BuildBirdShipEnd); // BuildBirdShip
    public const string ExploreEnd = nameof(ExploreEnd); // FarmData
    public const string FarmGo = nameof(FarmGo); // FarmData
    public const string FarmSelectSecret = nameof(FarmSelectSecret); // FarmData
    public const string TaskBeginExplore = nameof(TaskBeginExplore); // FarmData
    public const string AlchemyTouch = nameof(AlchemyTouch); // FormulaData
    public const string OnTouchAlchemyChile = nameof(OnTouchAlchemyChile); // FormulaData
    public const string AlchemyExBlue = nameof(AlchemyExBlue); // OutPutBlueEx
    public const string AlchemyOutPutData1 = nameof(AlchemyOutPutData1); // OutPutTypeData
    public const string OnTouchAlchemyBookData = nameof(OnTouchAlchemyBookData); // RecipeData
    public const string OnTouchAlchemyMain = nameof(OnTouchAlchemyMain); // Servant
    public const string OnTouchAlchemySeventChile = nameof(OnTouchAlchemySeventChile); // Servant
    public const string ShowTaskOver = nameof(ShowTaskOver); // TaskData
    public const string FarmSelectItem = nameof(FarmSelectItem); // ToolsData
    public const string UnLockMask = nameof(UnLockMask); // Unlock
    /// <summary>
    /// The argument's static type must be object. A variable declared as a string would be inferred
    /// as string and throw once an object listener has subscribed, so cast it or name the type
    /// argument.
    /// </summary>
    public const string OnClickChooseItem = nameof(OnClickChooseItem); // object

    // (int building, VisitorBase)
    public const string AddLineUpVisitor = "AddOLineUpVisitor";
    /// <summary>
    /// The second element must be typed VisitorBase. A tuple built from a variable of a derived
    /// class is a different tuple type, which does not match the listeners' entry.
    /// </summary>
    public const string AddPlayerVisitor = nameof(AddPlayerVisitor);
    public const string RemoveLineUpVisitor = nameof(RemoveLineUpVisitor);
    public const string RemovePlayerVisitor = nameof(RemovePlayerVisitor);

    // Other tuples.
    public const string LineUpVisitorGiveUp = nameof(LineUpVisitorGiveUp); // (int, int)
    /// <summary>
    /// Element names are no part of the tuple's runtime type, so swapping building and visitor,
    /// both int, raises no error. Keep this order on both sides.
    /// </summary>
    public const string UpdatePlayerVisitorTime = nameof(UpdatePlayerVisitorTime); // (int building, int visitor, float secondsLeft)
    public const string GameStarLoding = nameof(GameStarLoding); // (int tenths, string)
    public const string FarmSelectSecne = nameof(FarmSelectSecne); // (FarmData, int)
    public const string AlchemyOutPutData = nameof(AlchemyOutPutData); // (FormulaData, string)
    /// <summary>
    /// Two payload types work only while the name has no entry, because the trigger then finds
    /// nothing to compare with. Once a listener subscribes with one type, a trigger with the other
    /// throws.
    /// </summary>
    public const string BuildingDamage = nameof(BuildingDamage); // (ArchitectureMap, int) or int; nothing listens

    // Not raised.
    public const string AddPoltID = nameof(AddPoltID);
    public const string AddTaskById = nameof(AddTaskById);
    public const string AlchemyNewBlue = nameof(AlchemyNewBlue);
    public const string OnTouchAlchemyExperiment = nameof(OnTouchAlchemyExperiment);
    public const string OnTouchClickUI = nameof(OnTouchClickUI);

    /// <summary>No event, but the payload of <see cref="GuideEnd"/>.</summary>
    public const string GuideSpeed = nameof(GuideSpeed);
}
