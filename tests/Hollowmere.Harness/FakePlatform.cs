/*
 * Stands in for sign-in, age check and analytics, with outcomes that a test sets beforehand and
 * calls that it can inspect afterwards. Signing in and out changes IsSignedIn, which decides
 * whether a stored token is handed out. The age check needs Init before Start, since Init keeps
 * the callbacks that Start answers through.
 */
namespace Hollowmere.Harness;

/// <summary>A platform that can also cancel, refuse, fail and keep the game waiting.</summary>
public sealed class FakePlatform : IAccountService, IAgeCheck, IAnalytics
{
    public const string OpenId = "tester";

    private static readonly AccessToken Token = new("token");
    private Action<int>? answered;
    private Action<string>? failed;

    public bool IsSignedIn { get; set; }

    /// <summary>What asking the player comes to: a fault, or a task that the test ends later.</summary>
    public Task SignInOutcome { get; set; } = Task.CompletedTask;

    public Exception? ProfileFault { get; set; }

    /// <summary>None makes the age check fail.</summary>
    public int? AgeAnswer { get; set; } = IAgeCheck.Passed;

    public int SignInsAsked { get; private set; }
    public bool Entered { get; private set; }
    public string? AnalyticsUser { get; private set; }
    public PlatformConfig? Config { get; private set; }

    public void Configure(PlatformConfig config) => Config = config;

    public void InitSignIn(string clientId) { }

    /// <summary>
    /// Failure arrives as a faulted task, not as an exception from the call itself, so it surfaces
    /// where the caller awaits it.
    /// </summary>
    public Task<AccessToken> GetStoredTokenAsync() =>
        IsSignedIn
            ? Task.FromResult(Token)
            : Task.FromException<AccessToken>(new PlatformException(0, "Nobody is signed in."));

    public async Task<AccessToken> SignInAsync()
    {
        // Counted before the await, so attempts that fail or never finish count too. IsSignedIn
        // changes only once the outcome has succeeded.
        SignInsAsked++;
        await SignInOutcome;
        IsSignedIn = true;
        return Token;
    }

    public Task<PlayerProfile> FetchProfileAsync() =>
        ProfileFault is null
            ? Task.FromResult(new PlayerProfile(OpenId))
            : Task.FromException<PlayerProfile>(ProfileFault);

    public void SignOut() => IsSignedIn = false;

    public void Init(AgeCheckConfig config, Action<int> answered, Action<string> failed) =>
        (this.answered, this.failed) = (answered, failed);

    public void Start(bool usesPlatformSignIn, string userId, string tokenJson)
    {
        // Answers before Start returns: a code goes to answered, null to failed. Without an
        // earlier Init, neither is called.
        if (AgeAnswer is { } code)
            answered?.Invoke(code);
        else
            failed?.Invoke("The check broke down.");
    }

    public void EnterGame() => Entered = true;

    public void SetUser(string userId) => AnalyticsUser = userId;
}
