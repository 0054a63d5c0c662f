/*
 * Skips a theory wherever WindowFactAttribute skips a fact, with the same reason.
 */
namespace Hollowmere.Desktop.Tests;

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = new WindowFactAttribute().Skip;
}
