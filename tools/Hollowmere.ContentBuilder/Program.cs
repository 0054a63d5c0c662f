/*
 * Chooses a command by the shape of the arguments and returns 0, or prints the message of an
 * expected failure and returns 1; other exceptions are left to crash with their stack trace.
 */
using Hollowmere.ContentBuilder;
using Hollowmere.ContentBuilder.Preview;

try
{
    switch (args)
    {
        case ["build", var content, var output]:
            ContentBuild.Run(Path.GetFullPath(content), Path.GetFullPath(output));
            return 0;
        case ["preview", .. var rest]:
            PreviewCommand.Run([.. rest]);
            return 0;
        default:
            throw new UsageException($"Usage: build <content folder> <output folder> | {PreviewCommand.Usage}");
    }
}
catch (Exception fault) when (fault is ContentException or UsageException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
