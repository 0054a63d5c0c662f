namespace Hollowmere.Game;

/// <summary>The game platform's accounts. The host provides it; a failure is a <see cref="PlatformException"/>.</summary>
public interface IAccountService
{
    void Configure(PlatformConfig config);

    void InitSignIn(string clientId);

    /// <summary>Fails when nobody is signed in.</summary>
    Task<AccessToken> GetStoredTokenAsync();

    /// <summary>Asks the player to sign in.</summary>
    Task<AccessToken> SignInAsync();

    Task<PlayerProfile> FetchProfileAsync();

    void SignOut();
}

/// <summary>The platform's age check. It answers on the main thread.</summary>
public interface IAgeCheck
{
    /// <summary>The answer that lets the player in.</summary>
    const int Passed = 500;

    void Init(AgeCheckConfig config, Action<int> answered, Action<string> failed);

    void Start(bool usesPlatformSignIn, string userId, string tokenJson);

    void EnterGame();
}

public interface IAnalytics
{
    void SetUser(string userId);
}

public sealed record PlatformConfig(
    string ClientId,
    string ClientToken,
    string Host,
    string Region,
    AnalyticsConfig Analytics
);

public sealed record AnalyticsConfig(bool Enabled, string Channel, string GameVersion, bool CollectsAdvertiserId);

public sealed record AgeCheckConfig(string GameId, bool LimitsTime, bool LimitsPayment, bool OffersAccountSwitch);

public sealed record AccessToken(string Value);

public sealed record PlayerProfile(string OpenId);

public sealed class PlatformException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
