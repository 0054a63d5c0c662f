/*
 * Serves accounts, age checks and analytics from memory and one text file. InitSignIn loads the
 * stored GUID into player, SignInAsync replaces it with a new one, and the token and profile
 * requests both read it through ForPlayer.
 */
namespace Hollowmere.Desktop;

/// <summary>Signs in with a profile kept in the data folder, passes every age check and collects nothing.</summary>
internal sealed class LocalPlatform(string dataFolder) : IAccountService, IAgeCheck, IAnalytics
{
    private const int NotSignedIn = 401;

    private readonly string profileFile = Path.Combine(dataFolder, "profile.txt");
    private Guid? player;
    private Action<int>? answered;

    public void Configure(PlatformConfig config) { }

    /// <summary>
    /// Text that is no GUID leaves nobody signed in.
    /// </summary>
    public void InitSignIn(string clientId) =>
        player = Guid.TryParse(MiscUtils.LoadTextFile(profileFile), out var stored) ? stored : null;

    public Task<AccessToken> GetStoredTokenAsync() => ForPlayer(id => new AccessToken(id));

    public Task<PlayerProfile> FetchProfileAsync() => ForPlayer(id => new PlayerProfile(id));

    // A profile that cannot be stored still serves for this run.
    public Task<AccessToken> SignInAsync()
    {
        player = Guid.NewGuid();
        MiscUtils.CreateTextFile(profileFile, $"{player}");
        return GetStoredTokenAsync();
    }

    /// <summary>
    /// The file stays, so a later InitSignIn brings the same player back.
    /// </summary>
    public void SignOut() => player = null;

    public void Init(AgeCheckConfig config, Action<int> answered, Action<string> failed) => this.answered = answered;

    /// <summary>
    /// Answers through the callback that Init stored; before Init it does nothing.
    /// </summary>
    public void Start(bool usesPlatformSignIn, string userId, string tokenJson) => answered?.Invoke(IAgeCheck.Passed);

    public void EnterGame() { }

    public void SetUser(string userId) { }

    /// <summary>
    /// Failure arrives as a faulted task, so it surfaces on awaiting and not at the call.
    /// </summary>
    private Task<T> ForPlayer<T>(Func<string, T> make) =>
        player is null
            ? Task.FromException<T>(new PlatformException(NotSignedIn, "Nobody is signed in."))
            : Task.FromResult(make($"{player}"));
}
