namespace Hollowmere.Game;

/// <summary>The map editor's panel: its commands, and a box that can be dragged and names what was last picked.</summary>
public sealed partial class MapEditUI : BasePanel
{
    private static readonly Color Pressed = Color.From(0.8f, 0.8f, 0.8f, 0.8f);

    /// <summary>Delete mode.</summary>
    private bool btnDelBool;

    /// <summary>The masks show their areas.</summary>
    private bool isShow;

    /// <summary>The box is being held.</summary>
    private bool isOn;

    private SceneObject Bg => Object["BG"];

    private string MapName => Control<InputField>("MapNameInPut").Text;

    public static void OnUnLockType(int id)
    {
        Log.Info($"OnUnLockType{id}");
        Bus.EventTrigger(CommonMsg.OnUnLonkType, id);
    }

    public static void SetBtn() => Bus.EventTrigger(CommonMsg.Map);

    public override void InitPanel()
    {
        base.InitPanel();
        Init();
        InitMaskPbf();
        InitDIYPbf();
        InitArchPbf();
        EventTriggerListener.Get(Bg).onDown += BtnOnClickDown;
        EventTriggerListener.Get(Bg).onUp += BtnOnClickUp;
    }

    /// <summary>The area to give to masks; none while its field is empty or holds no number.</summary>
    public int? TypedArea() => Control<InputField>("MaskNum").Text == "" ? null : TypedNumber("MaskNum");

    public void SetTouchName(string name) => Bg.Get<Label>("TouchName").Text = name;

    public void Refuse(string why)
    {
        Log.Warning(why);
        SetTouchName(why);
    }

    protected override void OnEnable() => Bus.Listen<string>(true, CommonMsg.EditTouchName, SetTouchName);

    protected override void OnDisable() => Bus.Listen<string>(false, CommonMsg.EditTouchName, SetTouchName);

    protected override void OnFrame()
    {
        if (isOn)
            Bg.Position = Camera.Main.ScreenToWorld(InputUtils.GetTouchPosition(0));
    }

    // Every button is bound to its own command, and an authoring tool has no use for click sounds.
    protected override void OnClick(string btnName) { }

    private void Init()
    {
        Control<Button>("CreateButton").Clicked += CreateGirdButton;
        Control<Button>("SaveButton").Clicked += SaveBtn;
        Control<Button>("LoadButton").Clicked += LoadBtn;
        Control<Button>("DelButton").Clicked += DelBtn;
        Control<Button>("ShowButton").Clicked += ShowBtn;
        OnUnLockType(1);
    }

    private int? TypedNumber(string input)
    {
        string text = Control<InputField>(input).Text;
        if (int.TryParse(text, out int number) && number >= 0)
            return number;
        Refuse($"“{text}”不是可用的数字");
        return null;
    }

    private void CreateGirdButton()
    {
        if (TypedNumber("XInput") is { } columns && TypedNumber("YInput") is { } rows)
            Bus.EventTrigger<int[]>(CommonMsg.Create, [columns, rows]);
    }

    private void SaveBtn() => Bus.EventTrigger(CommonMsg.Save, MapName);

    private void LoadBtn() => Bus.EventTrigger(CommonMsg.Load, MapName);

    private void DelBtn()
    {
        btnDelBool = !btnDelBool;
        Control<Image>("DelButton").Color = btnDelBool ? Pressed : Color.White;
        Bus.EventTrigger(CommonMsg.Del, btnDelBool);
    }

    private void ShowBtn() => UpDataMaskIdUI(isShow = !isShow);

    private void BtnOnClickDown(SceneObject box) => isOn = true;

    private void BtnOnClickUp(SceneObject box) => isOn = false;
}
