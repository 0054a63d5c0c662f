/*
 * Takes the player from the sign-in button to the start of loading. A click runs Login, which
 * signs in through the platform and then starts its anti-addiction step. The panel moves on only
 * when an AntiAddiction message arrives: it swaps the button for the progress text and sends
 * GameStar, and GameStarLoding messages then drive the bar.
 */
namespace Hollowmere.Game;

/// <summary>The title: a button that signs the player in, then the progress of the loading.</summary>
public sealed class UIGameStar : BasePanel
{
    private const string SignInButton = "btnTap";

    private SceneObject ProgressTrn = null!;
    private Tween? mSequence;
    private bool signingIn;

    public override void InitPanel()
    {
        ProgressTrn = Object["ProgressBarText"];
        base.InitPanel();
    }

    public override void ShowMe()
    {
        Control<Image>("ProgressBar_Ing").Fill = 0;
        StartBobbing(Control<Image>("Title").Object);
        ShowProgress(false);
        base.ShowMe();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnClick(string btnName)
    {
        // The task is not awaited, so Login catches its own exceptions, and signingIn keeps a
        // second click from starting another sign-in meanwhile.
        if (btnName == SignInButton && !signingIn)
            _ = Login();
        base.OnClick(btnName);
    }

    private async Task Login()
    {
        var platform = PlatformMgr.GetInstance();
        signingIn = true;
        try
        {
            if (!await platform.Login())
                return;
            platform.InitAntiAdd();
            await platform.AntiAddictionPlay();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
        finally
        {
            // Also reached after a refused or failed sign-in, so the button works again for
            // another try.
            signingIn = false;
        }
    }

    private void Listen(bool on)
    {
        Bus.Listen<(int, string)>(on, CommonMsg.GameStarLoding, SetMessage);
        Bus.Listen(on, CommonMsg.AntiAddiction, AntiAddictionMsg);
    }

    private void AntiAddictionMsg()
    {
        // Comes before GameStar, so the progress text is already visible when the first report
        // arrives.
        ShowProgress(true);
        Bus.EventTrigger(CommonMsg.GameStar);
    }

    private void SetMessage((int Tenths, string Text) value)
    {
        SetText("ProgressBar_Text", value.Text);
        Control<Image>("ProgressBar_Ing").Fill = value.Tenths * 0.1f;
    }

    private void ShowProgress(bool shown)
    {
        ProgressTrn.SetActive(shown);
        Control<Button>(SignInButton).Object.SetActive(!shown);
    }

    // In the canvas's own units, so that resizing the window does not carry the title off.
    private void StartBobbing(SceneObject title)
    {
        const float WorldHeight = 0.2f;
        float y = title.LocalPosition.Y;
        // Dividing by the canvas scale turns world height into local units: at a scale of 0.01,
        // 0.2 becomes 20. The three moves end back at y, so the two-second loop repeats without a
        // jump.
        float height = WorldHeight / Panels.canvas.LocalScale.Y;
        mSequence?.Kill();
        mSequence = new Sequence()
            .Append(title.MoveLocalYTo(y + height, 0.5f))
            .Append(title.MoveLocalYTo(y - height, 1))
            .Append(title.MoveLocalYTo(y, 0.5f))
            .Looped(Tween.Forever);
    }
}
