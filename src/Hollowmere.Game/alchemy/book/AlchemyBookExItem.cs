/*
 * Draws one recipe into a fixed row of child slots and, when clicked, sends that recipe over the
 * bus, where the open book hears it and closes.
 */
namespace Hollowmere.Game;

/// <summary>A recipe in the book: its reward and its materials.</summary>
public sealed class AlchemyBookExItem : Component, IItemBase<RecipeData>
{
    public RecipeData Data { get; private set; } = new();

    public void InitInfo(RecipeData info)
    {
        Data = info;
        Object.Get<Label>("TitleName").Text = AlchemyLook.NameOf(info.Main);
        Object.Get<Image>("OutPutBG/OutPut").Sprite = AlchemyLook.IconOf(info.Main);
        foreach (var (index, child) in Object["ListItem"].Children.Index())
        {
            // With two materials, slots 0 and 1 are shown and the rest are hidden and skipped, so
            // the index stays within ListItem.
            child.SetActive(index < info.ListItem.Count);
            if (!child.ActiveSelf)
                continue;
            child.Get<Image>("MateriaBg/item").Sprite = AlchemyLook.IconOf(info.ListItem[index]);
            child.Get<Label>("TextBG/Num").Text = $"{info.ListItem[index].Num}克";
        }
    }

    public void UpdataInfo() => throw new NotSupportedException("The book is refilled, not updated.");

    /// <summary>
    /// Data is read at the click, so an entry that was filled again sends its present recipe.
    /// </summary>
    protected override void OnCreate() =>
        Object.Get<Button>().OnTap(() => Bus.EventTrigger(CommonMsg.OnTouchAlchemyBookData, Data));
}
