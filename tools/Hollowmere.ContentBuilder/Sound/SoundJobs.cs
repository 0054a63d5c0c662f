/*
 * Offers one job for each score file in a folder, fingerprinted by the file's name and text;
 * running it reads, mixes and encodes the score into a WAV asset.
 */
using Hollowmere.ContentBuilder.Bundles;

namespace Hollowmere.ContentBuilder.Sound;

internal static class SoundJobs
{
    public static IEnumerable<Job> For(string folder) =>
        Folder
            .Files(folder, "*.score")
            .Select(file => new Job(
                Fingerprint.Of([Path.GetFileName(file), File.ReadAllText(file)]),
                () => [Make(file)]
            ));

    private static Asset Make(string file) =>
        new(
            Bundle.Sounds,
            $"{Path.GetFileNameWithoutExtension(file)}.wav",
            Wav.Encode(Mixer.Render(ScoreReader.Read(file)))
        );
}
