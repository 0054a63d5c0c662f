/*
 * Configures the platform services, signs the player in and runs the age check that guards entry
 * to the game. PlatformInit passes on the client settings before any sign-in, and Login then
 * reports whether a player is signed in. InitAntiAdd registers OnAgeChecked as the receiver of the
 * answer, so it has to run before AntiAddictionPlay starts a check. The result never comes back
 * from AntiAddictionPlay itself: a pass arrives later as the AntiAddiction event.
 */
namespace Hollowmere.Game;

/// <summary>Signs the player in and turns a passed age check into <see cref="CommonMsg.AntiAddiction"/>.</summary>
public sealed class PlatformMgr : BaseManager<PlatformMgr>
{
    private const bool useTimeLimit = true;
    private const bool usePaymentLimit = false;
    private const bool showSwitchAccount = false;

    /// <summary>
    /// Read once, when the instance is constructed; the services below are looked up again at each
    /// use.
    /// </summary>
    private readonly string ClientID = App.Setting("ClientID");
    private readonly string ClientToken = App.Setting("ClientToken");
    private readonly string ServerURL = App.Setting("ServerURL");

    private static IAccountService Accounts => App.Service<IAccountService>();
    private static IAgeCheck AgeCheck => App.Service<IAgeCheck>();

    public void PlatformInit()
    {
        var analytics = new AnalyticsConfig(
            Enabled: true,
            Channel: "Hollowmere",
            App.Version,
            CollectsAdvertiserId: true
        );
        Accounts.Configure(new PlatformConfig(ClientID, ClientToken, ServerURL, Region: "CN", analytics));
        Accounts.InitSignIn(ClientID);
    }

    /// <summary>Signs in with the stored token, or else by asking the player; false when that fails or is cancelled.</summary>
    public async Task<bool> Login()
    {
        try
        {
            // The token is dropped, because only whether the call throws matters here.
            await Accounts.GetStoredTokenAsync();
            Log.Info("已登录");
            return true;
        }
        catch (Exception)
        {
            // Any exception leads to the prompt, not just the one for a missing sign-in.
            return await SignInByHand();
        }
    }

    public void InitAntiAdd()
    {
        Log.Info("FCM01");
        AgeCheck.Init(
            new AgeCheckConfig(ClientID, useTimeLimit, usePaymentLimit, showSwitchAccount),
            OnAgeChecked,
            _ => Log.Warning("FCM02 处理异常")
        );
    }

    /// <summary>Starts the age check for the player who is signed in; its answer comes later.</summary>
    public async Task AntiAddictionPlay()
    {
        // Nothing is caught here, so a failed token or profile request faults the returned task
        // and no check starts.
        var token = await Accounts.GetStoredTokenAsync();
        var profile = await Accounts.FetchProfileAsync();
        AgeCheck.Start(usesPlatformSignIn: true, profile.OpenId, Json.Write(token));
        App.Service<IAnalytics>().SetUser(profile.OpenId);
    }

    public void PlatformOut() => Accounts.SignOut();

    private static async Task<bool> SignInByHand()
    {
        try
        {
            await Accounts.SignInAsync();
            return true;
        }
        catch (PlatformException fault)
        {
            Log.Info($"encounter exception:{fault.Code} message:{fault.Message}");
            // A cancelled prompt only adds a log line; it ends in false like the other failures.
            if (fault.Code == PlatformException.Cancelled)
                Log.Info("登录取消");
        }
        catch (Exception fault)
        {
            Log.Warning($"The sign-in failed: {fault.Message}");
        }
        return false;
    }

    private static void OnAgeChecked(int code)
    {
        Log.Info("FCM02");
        // Only 500 passes. Any other code shows a tip and raises no event, so whoever listens for
        // AntiAddiction hears nothing.
        if (code != IAgeCheck.Passed)
        {
            ToolsUtil.ShowTip("other");
            return;
        }
        Log.Info($"{code}");
        AgeCheck.EnterGame();
        Bus.EventTrigger(CommonMsg.AntiAddiction);
    }
}
