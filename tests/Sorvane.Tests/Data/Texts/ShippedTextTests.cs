/*
 * Compares the text keys spelled out in the compiled game with the keys of the shipped table. The
 * literals are read from the assemblies' metadata, so a key is checked without running the code
 * that uses it.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Sorvane.Data.Tables;
using Sorvane.Platform.Storage;

namespace Sorvane.Tests.Data.Texts;

public sealed class ShippedTextTests
{
    static readonly SpecData tables = SpecJson.Read(ContentFolder.BesideProgram.ReadText(SpecDataManager.BuiltInPath))!;
    static readonly string[] keys = [.. tables.specLocalize.Select(row => row.key)];

    [Fact]
    public void Every_key_that_the_code_spells_out_has_a_text()
    {
        var families = keys.Select(key => key.Split('_')[0]).Distinct();
        // A family is the part before the first underscore, such as Popup in Popup_Confirm.
        // Literals without a lower-case letter are dropped below, so constants in capitals are not
        // taken for keys.
        var keyShape = new Regex($"^({string.Join('|', families)})(_[A-Z0-9][A-Za-z0-9]*)+$");
        var asked = LiteralsOfTheGame().Where(literal => keyShape.IsMatch(literal) && literal.Any(char.IsLower)).ToList();

        // Some keys are put together from a head and a tail, which are literals too.
        var missing = asked.Except(keys).Where(part => !keys.Any(key => key.StartsWith($"{part}_") || key.EndsWith($"_{part}")));

        // Guards the next check, which would also pass if no literals had been found.
        Assert.Contains("Popup_Confirm", asked);
        Assert.Empty(missing);
    }

    /// <summary>The string literals of the game and of the core beneath it.</summary>
    static IEnumerable<string> LiteralsOfTheGame() =>
        new[] { typeof(SpecDataManager).Assembly, typeof(SpecData).Assembly }.SelectMany(assembly => LiteralsOf(assembly.Location));

    static IEnumerable<string> LiteralsOf(string assemblyFile)
    {
        using var file = new PEReader(File.OpenRead(assemblyFile));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the user string heap holds the empty entry, so the walk starts at 1. The
        // reader stays open until the enumeration ends.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            yield return metadata.GetUserString(next);
    }
}
