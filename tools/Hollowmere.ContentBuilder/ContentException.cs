namespace Hollowmere.ContentBuilder;

/// <summary>A fault in a source file, worded the way the build and editors recognise an error.</summary>
internal sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}({Math.Max(line, 1)}): error CONTENT: {problem}");
