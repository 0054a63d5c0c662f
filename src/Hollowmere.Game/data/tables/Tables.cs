/*
 * Gives the game typed access to its configuration rows by pairing a row type with a name from
 * CommonPath. Each property runs Get again on every read, which asks DataMgr for the table, so
 * this class holds no state of its own. Callers then take a row by id, search the rows or go
 * through them all.
 */
namespace Hollowmere.Game;

/// <summary>Every table, each loaded on first use.</summary>
public static class Tables
{
    public static Table<AccidentConfig> Accidents => Get<AccidentConfig>(CommonPath.AccidentConfig);
    public static Table<MaskUnlockConfig> Areas => Get<MaskUnlockConfig>(CommonPath.MaskUnlockConfig);
    /// <summary>
    /// A held stage stores only its row's id, which must be above 0 to count as held. The next
    /// stage is found by StageType and Rating, and a pair with no row ends the assessments.
    /// </summary>
    public static Table<AssessTaskDataConfig> Assessments => Get<AssessTaskDataConfig>(CommonPath.AssessTaskDataConfig);
    public static Table<BuildLvUpConfig> BuildSteps => Get<BuildLvUpConfig>(CommonPath.BuildLvUpConfig);
    public static Table<BuildConfigData> Builds => Get<BuildConfigData>(CommonPath.BuildConfig);
    public static Table<VisitorFigureAI> Celebrities => Get<VisitorFigureAI>(CommonPath.VisitorFigureAI);
    public static Table<StudioData> Credits => Get<StudioData>(CommonPath.StudioConfig);
    public static Table<DefaultValueData> Defaults => Get<DefaultValueData>(CommonPath.DefaultValue);
    public static Table<EventPlotData> Dialogs => Get<EventPlotData>(CommonPath.DialogConfig);
    /// <summary>
    /// Drop is a weight, not a percentage: it competes with a fixed 50 for nothing. Rows of 30 and
    /// 20 alone would make 100 in total, so half the rolls give nothing.
    /// </summary>
    public static Table<DropRateData> Drops => Get<DropRateData>(CommonPath.DropRateConfig);
    public static Table<FormulaData> Formulas => Get<FormulaData>(CommonPath.FormulaConfig);
    public static Table<EventGuideData> GuideSteps => Get<EventGuideData>(CommonPath.GuideConfig);
    public static Table<AIConfigData> Habits => Get<AIConfigData>(CommonPath.AIConfig);
    public static Table<ItemConfig> Items => Get<ItemConfig>(CommonPath.ItemConfig);
    public static Table<LevelDataConfig> Levels => Get<LevelDataConfig>(CommonPath.LevelDataConfig);
    public static Table<MaterialConfig> Materials => Get<MaterialConfig>(CommonPath.MaterialConfig);
    public static Table<GifeTriggerData> OfferTriggers => Get<GifeTriggerData>(CommonPath.GifeTriggerData);
    public static Table<GifeData> Offers => Get<GifeData>(CommonPath.GifeData);
    public static Table<OutPutData> Outputs => Get<OutPutData>(CommonPath.BuildOutPutConfig);
    public static Table<ParadiseEvent> ParkEvents => Get<ParadiseEvent>(CommonPath.ParadiseEvent);
    public static Table<ParadiseData> Parks => Get<ParadiseData>(CommonPath.GardenConfig);
    /// <summary>
    /// Value is the number of videos to watch, and only 1, 3 and 5 have a counter. With 3, the
    /// third video pays ValueInfo[0] + ValueInfo[1] diamonds and resets the count to 0, so
    /// ValueInfo needs two entries.
    /// </summary>
    public static Table<DiamondPayData> Prices => Get<DiamondPayData>(CommonPath.DiamondPayData);
    public static Table<VisitorRaceConfig> Races => Get<VisitorRaceConfig>(CommonPath.VisitorRaceConfig);
    public static Table<FormulaRandomData> RandomFormulas => Get<FormulaRandomData>(CommonPath.FormulaRandom);
    public static Table<RandomGoods> RandomPackages => Get<RandomGoods>(CommonPath.RandomGoods);
    public static Table<FarmOutPut> RealmOutputs => Get<FarmOutPut>(CommonPath.FarmOutPut);
    public static Table<FarmFacilitiesConfig> Realms => Get<FarmFacilitiesConfig>(CommonPath.FarmFacilitiesConfig);
    public static Table<BuyResourcesData> ResourceBundles => Get<BuyResourcesData>(CommonPath.BuyResourcesData);
    public static Table<SenceDiyData> Scenery => Get<SenceDiyData>(CommonPath.SceneDIYConfig);
    public static Table<ServantData> ServantKinds => Get<ServantData>(CommonPath.ServantConfig);
    public static Table<SkillDataConfig> Skills => Get<SkillDataConfig>(CommonPath.SkillDataConfig);
    public static Table<EventDirectorData> StorySteps => Get<EventDirectorData>(CommonPath.DirectorConfig);
    /// <summary>
    /// The layout of Value depends on Type. For a drop from any building, the item is at 0 and its
    /// weight at 2; for the narrower scopes, the target is at 0, the item at 1 and the weight at 3.
    /// </summary>
    public static Table<TaskConditionConfig> TaskConditions => Get<TaskConditionConfig>(CommonPath.TaskConditionConfig);
    public static Table<TaskDataConfig> Tasks => Get<TaskDataConfig>(CommonPath.TaskDataConfig);
    public static Table<TipConfig> Tips => Get<TipConfig>(CommonPath.TipConfig);
    public static Table<TouristGroup> TouristGroups => Get<TouristGroup>(CommonPath.TouristGroup);
    public static Table<UIStringConfig> UiStrings => Get<UIStringConfig>(CommonPath.UIStringConfig);
    public static Table<VisitoCallrData> VisitorGroups => Get<VisitoCallrData>(CommonPath.VisitoCallrConfig);
    public static Table<VisitorData> VisitorKinds => Get<VisitorData>(CommonPath.VisitorConfig);

    /// <summary>
    /// The compiler cannot check that T fits the name, so each property must pair them correctly.
    /// </summary>
    private static Table<T> Get<T>(string name)
        where T : DataBase => DataMgr.GetInstance().GetTable<T>(name);
}
