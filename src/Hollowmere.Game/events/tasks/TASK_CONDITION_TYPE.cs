namespace Hollowmere.Game;

/// <summary>
/// Beside each kind are the values of its table rows, where "kind" is a kind of building. A report has the same values up
/// to the amount; that of an event adds the score.
/// </summary>
public enum TASK_CONDITION_TYPE
{
    TASK_CONDITION_PARKBUILD, // kind, grade, count
    TASK_CONDITION_FARMNUILD, // never met, unless it is bought
    TASK_CONDITION_UNLOCKMASK, // park, area
    TASK_CONDITION_GETTOOLS, // item, amount owned
    TASK_CONDITION_PARKDISPATCH, // kind, dispatch grade, times
    TASK_CONDITION_PARKLEVEL, // kind, grade, count
    TASK_CONDITION_GETMONEY, // amount harvested
    TASK_CONDITION_GETRESOURCES, // material, amount gained
    TASK_CONDITION_SYNTHESIS, // kind, number stored
    TASK_CONDITION_PLOT, // story step
    TASK_CONDITION_HADBUILD, // kind, grade, count, 1 for new ones only
    TASK_CONDITION_HADMAINTYPEBUILD, // main type, grade, count, 1 for new ones only
    TASK_CONDITION_HADCHILDTYPEBUILD, // child type, grade, count, 1 for new ones only
    TASK_CONDITION_MAINTYPEBUILDRECEIVE, // main type, race, visits
    TASK_CONDITION_CHILDTYPEBUILDRECEIVE, // child type, race, visits
    TASK_CONDITION_BUILDRECEIVE, // kind, race, visits
    TASK_CONDITION_GETPARKCOIN, // coin, amount gained
    TASK_CONDITION_ANNEXITEMUSED, // item, times used up
    TASK_CONDITION_EFFECTSTONE, // stone, number fitted
    TASK_CONDITION_POPULATIONCAP, // park, population
    TASK_CONDITION_PARKSCORE, // park, score
    TASK_CONDITION_OVERALLVISITORRECEPTION, // race, visits
    TASK_CONDITION_OVEREVENT, // cause, event or 0 for any, times queued, score, 0 to queue it again on failure
    TASK_CONDITION_HADSERVANTLV, // star, count, 0 for owned or else recruited
    TASK_CONDITION_USESERVANT, // star, count used up
    TASK_CONDITION_OVERALLDISPATCH, // dispatch grade, times
    TASK_CONDITION_MAINTYPEBUILDDISPATCH, // main type, dispatch grade, times
    TASK_CONDITION_CHILDTYPEBUILDDISPATCH, // child type, dispatch grade, times
    TASK_CONDITION_OVERALLGETITEM, // item, amount, drop weight
    TASK_CONDITION_MAINTYPEBUILDGETITEM, // main type, item, amount, drop weight
    TASK_CONDITION_CHILDTYPEBUILDGETITEM, // child type, item, amount, drop weight
    TASK_CONDITION_BUILDGETITEM, // kind, item, amount, drop weight
    TASK_CONDITION_EXPLOREGETITEM, // item, amount
    TASK_CONDITION_OTHERWORLDTYPEGETITEM, // realm type, item, amount
    TASK_CONDITION_OTHERWORLDGETITEM, // realm, item, amount
    TASK_CONDITION_EXPLORENUM, // explorations
    TASK_CONDITION_OTHERWORLDTYPEGETNUM, // realm type, explorations
    TASK_CONDITION_OTHERWORLDGETNUM, // realm, explorations
    TASK_CONDITION_BUILDROAD, // pieces
    TASK_CONDITION_COMPLETETASK, // task
    TASK_CONDITION_CALLSERVANT, // summons
    TASK_CONDITION_CALLVISITOR, // summons
    TASK_CONDITION_PARKGRADE, // player level
    TASK_CONDITION_LEVELWITCHSTAR, // park, witch-star level
}
