using Hollowmere.ContentBuilder;
using Hollowmere.ContentBuilder.Preview;

try
{
    switch (args)
    {
        case ["preview", .. var rest]:
            PreviewCommand.Run([.. rest]);
            return 0;
        default:
            throw new UsageException($"Usage: {PreviewCommand.Usage}");
    }
}
catch (Exception fault) when (fault is ContentException or UsageException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
