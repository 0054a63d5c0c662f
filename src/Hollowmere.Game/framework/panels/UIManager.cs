namespace Hollowmere.Game;

/// <summary>The canvas's layers, bottom first.</summary>
public enum E_UI_Layer
{
    BasePanel,
    Bot,
    Mid,
    Top,
    System,
}

/// <summary>Shows, finds, hides and destroys panels by their template's name. Panels outlive scenes until they are closed.</summary>
public sealed class UIManager : BaseManager<UIManager>
{
    public readonly Dictionary<string, BasePanel> panelDic = [];

    /// <summary>The panels shown above <see cref="E_UI_Layer.Bot"/>: the windows and dialogs that are open.</summary>
    public readonly List<string> ShowPanelDic = [];
    public readonly SceneObject canvas;

    // The requests made for a panel while its template is on its way, to be repeated when it has come.
    private readonly Dictionary<string, Action?> loading = [];

    public UIManager()
    {
        canvas = ResMgr.GetInstance().Load<SceneObject>("UI/Base/Canvas")!.KeepAcrossScenes();
        canvas.Get<Canvas>().SortLayer = SortLayers.UI;
        ResMgr.GetInstance().Load<SceneObject>("UI/Base/EventSystem")!.KeepAcrossScenes();
    }

    /// <summary>Whether a panel has been asked for and has yet to come.</summary>
    public bool IsAnyLoading => loading.Count > 0;

    public static void AddCustomEventListener(
        Component control,
        PointerEventKind type,
        EventTriggerListener.VoidDelegate callBack
    ) => EventTriggerListener.Get(control.Object).Add(type, callBack);

    /// <summary>
    /// Runs the callback, then the panel's <c>ShowMe</c>: at once for a cached panel, which stays on its first layer, and in
    /// a later frame for a new one. A cached panel of another type than <typeparamref name="T"/> is shown all the same, and
    /// the callback is given nothing.
    /// </summary>
    public void ShowPanel<T>(string panelAbName, string panelName, E_UI_Layer layer, Action<T?>? callBack = null)
        where T : BasePanel
    {
        if (panelDic.TryGetValue(panelName, out var cached))
        {
            ShowPanelAdd(panelName, layer);
            // The window opened last lies on top of the others of its layer.
            if (layer > E_UI_Layer.Bot)
                cached.Object.BringToFront();
            callBack?.Invoke(cached as T);
            cached.ShowMe();
        }
        else if (loading.TryAdd(panelName, null))
            ResAbMgr
                .GetInstance()
                .LoadResAsync<SceneObject>(panelAbName, panelName, made => Arrive(made, panelName, layer, callBack));
        else
            loading[panelName] += () => ShowPanel(panelAbName, panelName, layer, callBack);
    }

    /// <summary>The cached panel, shown or hidden.</summary>
    public T? GetPanel<T>(string name)
        where T : BasePanel => panelDic.GetValueOrDefault(name) as T;

    // Both finish their own work before HideMe, which may show the same panel again.
    public void HidePanel(string panelName)
    {
        if (!panelDic.TryGetValue(panelName, out var panel) || !panel.Object.ActiveSelf)
            return;
        ShowPanelRemove(panelName);
        panel.Object.SetActive(false);
        panel.HideMe();
    }

    public void ClosePanel(string panelNeme)
    {
        if (!panelDic.Remove(panelNeme, out var panel))
            return;
        ShowPanelRemove(panelNeme);
        panel.HideMe();
        panel.Object.Destroy();
    }

    public SceneObject? GetLayerFather(E_UI_Layer layer) => canvas.Find(layer.ToString());

    public void ShowPanelAdd(string panelName, E_UI_Layer layer)
    {
        if (layer > E_UI_Layer.Bot && !ShowPanelDic.Contains(panelName))
            ShowPanelDic.Add(panelName);
    }

    public void ShowPanelRemove(string panelName) => ShowPanelDic.Remove(panelName);

    private void Arrive<T>(SceneObject? made, string panelName, E_UI_Layer layer, Action<T?>? callBack)
        where T : BasePanel
    {
        loading.Remove(panelName, out var laterRequests);
        if (made?.TryGet<T>() is not { } panel)
        {
            Log.Error($"There is no template \"{panelName}\" with a {typeof(T).Name}.");
            made?.Destroy();
            return;
        }

        made.SetParent(GetLayerFather(layer) ?? GetLayerFather(E_UI_Layer.BasePanel));
        made.ResetPlacement();
        made.Rect.SetMargins(default);
        panel.InitPanel();
        callBack?.Invoke(panel);
        made.Name = panelName;
        panel.ShowMe();
        // A panel may find at once that it has nothing to show.
        if (made.ActiveSelf)
            ShowPanelAdd(panelName, layer);
        panelDic[panelName] = panel;
        laterRequests?.Invoke();
    }
}
