/*
 * Checks that GetStringInChar joins what stands between an opening bracket and the next closing
 * one, without pairing nested brackets.
 */
using Dravik;

namespace Tozzle.Tests;

public sealed class StringMethodTests
{
    /// <summary>
    /// In ((x)(y)) the first group gives (x and the second y, hence (xy.
    /// </summary>
    [Theory]
    [InlineData("a(b)c(d)", "bd")]
    [InlineData("no groups", "")]
    [InlineData("(outer (inner) rest)", "outer (inner")]
    [InlineData("((x)(y))", "(xy")]
    [InlineData("open (never closed", "")]
    [InlineData("()(\n)", "\n")]
    public void The_contents_of_each_group_are_run_together(string input, string expected) =>
        Assert.Equal(expected, StringMethod.GetStringInChar(input));
}
