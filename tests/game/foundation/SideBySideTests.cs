using System.Reflection;
using System.Runtime.CompilerServices;
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

/// <summary>
/// Games run side by side, each on a thread of its own, so a static that can be written is shared by all of them:
/// one game's level would set it, and another's would read it or clear it.
/// </summary>
public sealed class SideBySideTests
{
    [Fact]
    public void No_static_field_of_the_game_can_be_written()
    {
        var writable =
            from assembly in new[]
            {
                typeof(Engine).Assembly,
                typeof(DravBaseLevel).Assembly,
                typeof(TozzleGame).Assembly,
            }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(writable);
    }
}
