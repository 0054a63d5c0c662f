namespace Hollowmere.Game;

/// <summary>A screen or list entry whose controls are addressed by the names of their objects.</summary>
public class BasePanel : Component
{
    public bool IsInit;

    private readonly Dictionary<string, List<Component>> controlDic = [];

    /// <summary>Runs once, when the panel has been loaded. Files the controls that are active.</summary>
    public virtual void InitPanel()
    {
        FindChildrenControlAll(false);
        IsInit = true;
    }

    /// <param name="isActive">Whether inactive controls are filed too.</param>
    public virtual void FindChildrenControlAll(bool isActive)
    {
        FindChildrenControl<Button>(isActive);
        FindChildrenControl<Image>(isActive);
        FindChildrenControl<Label>(isActive);
        FindChildrenControl<Toggle>(isActive);
        FindChildrenControl<Slider>(isActive);
        FindChildrenControl<ScrollView>(isActive);
        FindChildrenControl<InputField>(isActive);
    }

    public virtual void ShowMe() => Object.SetActive(true);

    public virtual void HideMe()
    {
        Panels.ShowPanelRemove(Object.Name);
        Object.SetActive(false);
    }

    /// <summary>The first control of that kind and name, depth first; none when there is none.</summary>
    public T? GetControl<T>(string controlName)
        where T : Component => controlDic.GetValueOrDefault(controlName)?.Find(control => control is T) as T;

    /// <summary>The same for a control that the template must have.</summary>
    public T Control<T>(string controlName)
        where T : Component =>
        GetControl<T>(controlName)
        ?? throw new KeyNotFoundException($"\"{Object.Name}\" has no {typeof(T).Name} \"{controlName}\".");

    public void SetText(string labelName, string? text) => Control<Label>(labelName).Text = text;

    /// <summary>True while the tutorial points at another control than the one clicked.</summary>
    protected static bool IsHeldBack(string? pointedAt, string btnName) =>
        !string.IsNullOrEmpty(pointedAt) && pointedAt != btnName;

    /// <summary>Every filed button leads here. The tutorial hears of the click through the bus.</summary>
    protected virtual void OnClick(string btnName)
    {
        Sounds.Play(Sounds.Click);
        Bus.EventTrigger(CommonMsg.OnTouchBaseClick, btnName);
    }

    protected virtual void OnValueChanged(string toggleName, bool value) => Sounds.Play(Sounds.Click);

    protected void FindChildrenControl<T>(bool isActive)
        where T : Component
    {
        if (IsInit)
            return;
        foreach (var control in Object.GetAllInChildren<T>(includeInactive: isActive))
        {
            string name = control.Object.Name;
            controlDic.ListAt(name).Add(control);
            if (control is Button button)
                button.Clicked += () => OnClick(name);
            else if (control is Toggle toggle)
                toggle.Changed += value => OnValueChanged(name, value);
        }
    }
}
