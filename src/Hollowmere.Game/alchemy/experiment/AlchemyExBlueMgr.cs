/*
 * Lists unknown blueprints and turns clicks into bus events. The manager activates itself, then
 * hands its data to an EntryStrip, which fills the entries; an entry's click sends its own Info,
 * and btnRandom sends an event without data.
 */
namespace Hollowmere.Game;

/// <summary>The list of unknown blueprints, with the way into a random trial.</summary>
public sealed class AlchemyExBlueMgr : Component
{
    private EntryStrip<OutPutBlueEx, AlchemyExBlue> Entries => field ??= new(Object, gap: 60);

    public void Show(List<OutPutBlueEx> data)
    {
        Object.SetActive(true);
        Entries.Show(data);
    }

    protected override void OnCreate() =>
        Object.Get<Button>("btnRandom").OnTap(() => Bus.EventTrigger(CommonMsg.AlchemyExRamdonItem));
}

/// <summary>An unknown blueprint, whose silhouette lifts as its slots are found.</summary>
public sealed class AlchemyExBlue : Component, IItemBase<OutPutBlueEx>
{
    public OutPutBlueEx Info { get; private set; } = new();

    public void InitInfo(OutPutBlueEx info)
    {
        Info = info;
        var silhouette = Object.Get<Image>("ShowImageMask");
        AlchemyLook.ShowVeiled(Object.Get<Image>("ShowImage"), silhouette, info);
        // A fill of exactly 0 becomes 1, so an entry here does not end up with an empty mask; a
        // partial fill, say 0.4, stays as it is.
        if (silhouette.Fill == 0)
            silhouette.Fill = 1;
        Object.Get<Label>("ShowNameBg/ShowName").Text = Tables.Formulas.Find(info.BlueId)?.Name;
    }

    public void UpdataInfo() => throw new NotSupportedException("The list is refilled, not updated.");

    protected override void OnCreate() =>
        Object.Get<Button>().OnTap(() => Bus.EventTrigger(CommonMsg.AlchemyExBlue, Info));
}
