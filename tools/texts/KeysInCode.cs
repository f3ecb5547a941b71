using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Tozzle.Workbench;

/// <summary>The keys that the code spells out, including those on paths that no walkthrough takes.</summary>
internal static partial class KeysInCode
{
    /// <summary>Leaves out the keys of a level that has a script but no folder, and so is not in the game.</summary>
    public static IEnumerable<string> Find(IReadOnlyCollection<int> levels, params Assembly[] assemblies) =>
        from text in assemblies.SelectMany(Literals)
        let key = Key().Match(text)
        where
            key.Success
            && (!key.Groups["level"].Success || levels.Contains(int.Parse(key.Groups["level"].Value)))
        select text;

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var each = MetadataTokens.UserStringHandle(1); !each.IsNil; each = metadata.GetNextHandle(each))
            yield return metadata.GetUserString(each);
    }

    // What ends in an underscore is only the stem of keys that are put together at run time.
    [GeneratedRegex(@"^s_[A-Za-z_]+(?:(?<level>[0-9]+)\w*)?(?<!_)$")]
    private static partial Regex Key();
}
