namespace Hollowmere.Engine;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it belongs to the nearest one.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised by a change of <see cref="IsOn"/>, never by setting the value it has.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised by a click that changes nothing, because its group keeps it on.</summary>
    public event Action? ClickedAgain;

    /// <summary>The objects that are active exactly while it is on, and off.</summary>
    public SceneObject? OnFace { get; set; }
    public SceneObject? OffFace { get; set; }

    public ToggleGroup? Group => Object.GetInParents<ToggleGroup>();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets it, and switches the rest of its group off, without raising anything.</summary>
    public void SetSilently(bool value) => Set(value, notify: false);

    protected override void OnCreate() => ShowFace();

    protected override void OnClick()
    {
        if (!isOn || Group?.AllowsNone != false)
            IsOn = !isOn;
        else
            ClickedAgain?.Invoke();
    }

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;
        isOn = value;
        ShowFace();
        if (value && Group is { } group)
        {
            foreach (var other in group.Members.Where(other => other != this))
                other.Set(false, notify);
        }
        if (notify && isOn == value)
            Changed?.Invoke(value);
    }

    private void ShowFace()
    {
        OnFace?.SetActive(isOn);
        OffFace?.SetActive(!isOn);
    }
}

/// <summary>Keeps at most one of the toggles below it on. The old one's "off" is raised before the new one's "on".</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch the last one off.</summary>
    public bool AllowsNone { get; set; }

    public List<Toggle> Members =>
        Object.GetAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);
}
