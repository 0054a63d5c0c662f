namespace Hollowmere.Game;

/// <summary>An entry of a recycling list.</summary>
public interface IItemBase<in T>
{
    void InitInfo(T info);

    void UpdataInfo();
}

/// <summary>
/// A scroll list that keeps only its visible entries alive. Entries are placed by their pivot from the content's origin at
/// its top left. Call <see cref="CheckShowOrHide"/> whenever the view moves.
/// </summary>
public abstract class RecyclingList<T, K>(bool horizontal)
    where K : class, IItemBase<T>
{
    // An index whose entry is still being fetched has no object yet.
    private readonly Dictionary<int, SceneObject?> nowShowItems = [];
    private IReadOnlyList<T> items = [];
    private string itemABName = "";
    private string itemName = "";
    private int itemW;
    private int itemH;
    private int itemSplitW;
    private int itemSplitH;
    private int col = 1;
    private int viewPort;
    private bool isOpen;

    /// <summary>The entries on screen.</summary>
    public IEnumerable<K> Shown => nowShowItems.Values.OfType<SceneObject>().Select(entry => entry.Get<K>());

    protected SceneObject content { get; private set; } = null!;

    public void InitItemResName(string abName, string name)
    {
        (itemABName, itemName) = (abName, name);
        var sample = Pools.Take(abName, name);
        (itemW, itemH) = ((int)sample.Rect.Width, (int)sample.Rect.Height);
        Pools.PushObj(name, sample);
    }

    /// <summary>Sets the gaps between entries, and how many stand side by side across the list.</summary>
    public void InitItemSizeAndCol(int w, int h, int col) =>
        (itemSplitW, itemSplitH, this.col) = (itemW + w, itemH + h, col);

    /// <summary>Keeps the caller's list itself, and sizes the content for it.</summary>
    public void InitInfos(IReadOnlyList<T> items)
    {
        this.items = items;
        int lines = (items.Count + col - 1) / col;
        content.Rect.ExtraSize = horizontal ? new Vector2(itemSplitW * lines, 0) : new Vector2(0, itemSplitH * lines);
    }

    public void CheckShowOrHide()
    {
        var (scrolled, pitch) = horizontal ? (-content.Rect.Offset.X, itemSplitW) : (content.Rect.Offset.Y, itemSplitH);
        int min = Math.Max(0, col * (int)(scrolled / pitch));
        int max = Math.Min(items.Count - 1, col * (int)((scrolled + viewPort) / pitch) + col - 1);
        isOpen = true;
        HideWhere(index => index < min || index > max);
        for (int index = min; index <= max; index++)
        {
            if (nowShowItems.TryAdd(index, null))
                Fetch(index);
        }
    }

    /// <summary>Shows a new set of items from the start of the list.</summary>
    public void Show(IReadOnlyList<T> items)
    {
        Close(rewind: true);
        InitInfos(items);
        CheckShowOrHide();
    }

    /// <summary>Lays the list over a scroll view and has it follow the view's movement.</summary>
    public void Attach(ScrollView view, string abName, string name, int gapX = 0, int gapY = 0, int col = 1)
    {
        InitItemResName(abName, name);
        InitItemSizeAndCol(gapX, gapY, col);
        var viewSize = view.Content.Parent!.Rect.Size;
        InitContent(view.Content, (int)(horizontal ? viewSize.X : viewSize.Y));
        view.Moved += _ =>
        {
            // A closed list stays closed, so that two lists can take turns in one view.
            if (isOpen)
                CheckShowOrHide();
        };
    }

    protected void InitContent(SceneObject trans, int visibleLength) => (content, viewPort) = (trans, visibleLength);

    protected void Close(bool rewind)
    {
        isOpen = false;
        HideWhere(_ => true);
        if (!rewind)
            return;
        content.Rect.Offset *= horizontal ? Vector2.UnitY : Vector2.UnitX;
        // Or a list that was still coasting would roll on from its start.
        content.GetInParents<ScrollView>()?.ScrollToStart();
    }

    private void HideWhere(Func<int, bool> leaves)
    {
        foreach (int index in nowShowItems.Keys.Where(leaves).Order().ToList())
        {
            if (nowShowItems.Remove(index, out var entry) && entry is not null)
                Pools.PushObj(itemName, entry);
        }
    }

    private void Fetch(int index) => Pools.GetObjAsync(itemABName, itemName, entry => Place(entry!, index));

    private void Place(SceneObject entry, int index)
    {
        bool awaited = nowShowItems.TryGetValue(index, out var shown) && shown is null;
        if (!awaited || index >= items.Count || !content.IsAlive)
        {
            if (awaited)
                nowShowItems.Remove(index);
            Pools.PushObj(itemName, entry);
            return;
        }

        var (line, across) = Math.DivRem(index, col);
        nowShowItems[index] = entry;
        entry.SetParent(content);
        entry.SetScale(1);
        entry.LocalPosition =
            new Vector2(itemSplitW, -itemSplitH) * (horizontal ? new Vector2(line, across) : new Vector2(across, line));
        entry.Get<K>().InitInfo(items[index]);
    }
}

/// <summary>A vertical recycling list.</summary>
public sealed class CustomSV<T, K>() : RecyclingList<T, K>(horizontal: false)
    where K : class, IItemBase<T>
{
    public void InitContentAndSVH(SceneObject trans, int h) => InitContent(trans, h);

    public void CloseAll() => Close(rewind: true);
}

/// <summary>A horizontal recycling list.</summary>
public sealed class CustomSH<T, K>() : RecyclingList<T, K>(horizontal: true)
    where K : class, IItemBase<T>
{
    public void InitContentAndSVW(SceneObject trans, int w) => InitContent(trans, w);

    public void CloseAll(bool isRestPoint) => Close(isRestPoint);

    public void UpdataInfo()
    {
        foreach (var entry in Shown.ToList())
            entry.UpdataInfo();
    }
}
