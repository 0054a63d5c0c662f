using System.Text;

namespace Hollowmere.ContentBuilder.Bundles;

/// <summary>One entry of a bundle. The game asks for it by its file name without the extension.</summary>
internal sealed record Asset(string Bundle, string FileName, byte[] Bytes);

/// <summary>Assets that are made together, and made again only when the key, a fingerprint of their inputs, changes.</summary>
internal sealed record Job(string Key, Func<Asset[]> Make)
{
    public static Job Text(string bundle, string fileName, string text) =>
        new(
            Fingerprint.Of([bundle, fileName, text]),
            () => [new Asset(bundle, fileName, Encoding.UTF8.GetBytes(text))]
        );
}
