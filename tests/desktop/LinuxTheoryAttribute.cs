namespace Tozzle.Tests;

/// <summary>A theory that is skipped on systems without X11.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a virtual X screen.";
}
