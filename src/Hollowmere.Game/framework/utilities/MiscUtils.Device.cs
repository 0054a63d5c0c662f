using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Hollowmere.Game;

public static partial class MiscUtils
{
    /// <summary>The name of the bundles' folder, the same on every platform.</summary>
    public static string GetCurrentPlatform() => "Android";

    public static float GetMillionFromByte(long bytes) => bytes / (1024f * 1024f);

    public static bool IsNetworkConnecting() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The last IPv4 (type 1) or IPv6 (type 2) address of any interface; none for IPv6 on a system without it.</summary>
    public static string? GetIP(int addressType)
    {
        if (addressType == 2 && !Socket.OSSupportsIPv6)
            return null;
        var family = addressType switch
        {
            1 => AddressFamily.InterNetwork,
            2 => AddressFamily.InterNetworkV6,
            _ => AddressFamily.Unknown,
        };
        return NetworkInterface
                .GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
                .LastOrDefault(unicast => unicast.Address.AddressFamily == family)
                ?.Address.ToString()
            ?? "";
    }

    public static string GetDeviceMacAddress() =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .FirstOrDefault(adapter =>
                adapter.Description == "en0" || adapter.GetPhysicalAddress().GetAddressBytes().Length > 0
            )
            ?.GetPhysicalAddress()
            .ToString()
        ?? "";

    /// <summary>Empty: a desktop has no phone identifiers.</summary>
    public static string GetAndroidId() => "";

    /// <inheritdoc cref="GetAndroidId"/>
    public static string GetDeviceIMEI_IDFA() => "";
}
