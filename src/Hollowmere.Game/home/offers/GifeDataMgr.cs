namespace Hollowmere.Game;

/// <summary>Makes the limited-time offers when their triggers fire, and drops them when their time is up.</summary>
public sealed class GifeDataMgr : BaseManager<GifeDataMgr>
{
    /// <summary>The family of the triggers without a condition, which the minute tick fires.</summary>
    public const PLAYERDATA_TYPE Periodic = (PLAYERDATA_TYPE)(-1);

    private static long Now => MiscUtils.GetNowDataTime(0);

    private ILookup<PLAYERDATA_TYPE, GifeTriggerData> DicGifeTrigger =>
        field ??= Tables.OfferTriggers.ToLookup(trigger => trigger.TypeCondion.FirstOrDefault()?.Type ?? Periodic);

    /// <summary>Makes an offer, unless one of that kind is live.</summary>
    public bool NewGife(int exclId)
    {
        if (IsRepeat(exclId))
            return false;
        Player.ListGife.Add(
            new Gife
            {
                Id = ToolsUtil.GetRamdonId(),
                ExclID = exclId,
                TimeIng = Now,
            }
        );
        return true;
    }

    public bool IsRepeat(int ExclID) => Player.ListGife.Exists(offer => offer.ExclID == ExclID);

    /// <summary>Whether that trigger is at rest.</summary>
    public bool IsRepeatTrigge(int ExclID) => Player.ListSplitGife.Exists(rest => rest.ExclID == ExclID);

    /// <summary>Reports something that happened to the triggers of its kind.</summary>
    public void SetTrigger(OutPutTypeData type)
    {
        foreach (var trigger in DicGifeTrigger[type.Type])
        {
            if (!IsRepeatTrigge(trigger.ID) && IsMet(trigger, type))
                Fire(trigger);
        }
    }

    /// <summary>Drops at most one offer that is out of time, the last listed.</summary>
    public void UpdataGife()
    {
        if (Player.ListGife.FindLast(offer => Tables.Offers.Has(offer.ExclID) && offer.SecondsLeft == 0) is { } expired)
            Player.ListGife.Remove(expired);
    }

    public void UpdataGifeCD() =>
        Player.ListSplitGife.RemoveAll(rest => Now - rest.TimeIng >= Tables.OfferTriggers[rest.ExclID].CDTime);

    public void RamvoeGife(string id)
    {
        if (Player.ListGife.Find(offer => offer.Id == id) is { } found)
            Player.ListGife.Remove(found);
    }

    private static bool IsMet(GifeTriggerData trigger, OutPutTypeData report) =>
        (report.Type, trigger.TypeCondion) switch
        {
            (Periodic, _) => true,
            (PLAYERDATA_TYPE_RESOURCES, [var low, ..]) => low.Goods == report.Goods && report.Num <= low.Num,
            (PLAYERDATA_TYPE_TASK or PLAYERDATA_TYPE_EVENT, [var wanted, ..]) => wanted.Goods == report.Goods
                && wanted.Num == report.Num,
            _ => false,
        };

    // Only a draw that makes an offer sends the trigger to rest.
    private void Fire(GifeTriggerData trigger)
    {
        for (int i = 0; i < trigger.GifeNum; i++)
        {
            if (NewGife(Dice.Pick(trigger.Gife)))
                Player.ListSplitGife.Add(new GifeTrigger { ExclID = trigger.ID, TimeIng = Now });
        }
    }
}
