/*
 * Wraps a CustomSH that is attached to the list's scroll view once, in the constructor. Each Show
 * replaces the entries and undoes an earlier Hide by activating the content again, while
 * UpdataInfo only passes the call on.
 */
namespace Hollowmere.Game;

/// <summary>A sideways list of the workshop, whose child "without" says why when it is empty.</summary>
internal sealed class EntryStrip<T, TEntry>
    where TEntry : class, IItemBase<T>
{
    private readonly CustomSH<T, TEntry> mCustomH = new();
    private readonly ScrollView view;

    public EntryStrip(SceneObject list, int gap)
    {
        view = list.Get<ScrollView>();
        // The entry type's own name is passed along with the path, so renaming the type changes
        // what is asked for.
        mCustomH.Attach(view, CommonPath.UIHomeAb, typeof(TEntry).Name, gap);
    }

    public void Show(IReadOnlyList<T> items, bool rewind = false)
    {
        mCustomH.CloseAll(rewind);
        mCustomH.InitInfos(items);

        mCustomH.CheckShowOrHide();
        view.Content.SetActive(true);
        view.Object["without"].SetActive(items.Count == 0);
    }

    public void Hide()
    {
        view.Content.SetActive(false);
        view.Object["without"].SetActive(false);
    }

    public void UpdataInfo() => mCustomH.UpdataInfo();
}
