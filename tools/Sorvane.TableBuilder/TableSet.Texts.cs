/*
 * Checks the localisation table cell by cell, then whether it holds the keys that are composed
 * from enumeration names and tile skin ids. CheckRules starts it through CheckTexts, and the shop
 * and profile checks share its HasText. Placeholders are judged against the English column of the
 * same row.
 */
using System.Text;
using System.Text.RegularExpressions;
using Sorvane.Data;
using Sorvane.Data.Tables;

namespace Sorvane.TableBuilder;

public sealed partial class TableSet
{
    void CheckTexts()
    {
        var texts = Data.specLocalize;
        RequireUnique(texts, "key", row => row.key);
        foreach (var row in texts)
        {
            // The cast requires each public field of SpecLocalize to be a string; a field of
            // another type would throw here.
            foreach (var column in typeof(SpecLocalize).GetFields())
                CheckText(row, column.Name, (string)column.GetValue(row)!);
        }

        foreach (var key in ComposedKeys())
            RequireRow(HasText(key), texts, "key", $"There is no row for {key}.");

        foreach (var skin in Data.specTileSkins)
        {
            var isNamed = HasText($"Tile_Name_{skin.id}") && HasText($"Tile_Desc_{skin.id}");
            Require(isNamed, skin, "id", $"The texts Tile_Name_{skin.id} and Tile_Desc_{skin.id} are needed.");
        }
    }

    /// <summary>The keys that the game makes from the names of an enumeration.</summary>
    static IEnumerable<string> ComposedKeys() =>
    [
        .. Enum.GetValues<RewardType>().Except([RewardType.Null]).Select(type => $"Reward_{type}"),
        .. Enum.GetValues<MissionType>().Select(type => $"Mission_{type}"),
        .. Enum.GetValues<ProfileCategory>().Except([ProfileCategory.None]).Select(category => $"Profile_Edit_{category}"),
    ];

    void CheckText(SpecLocalize row, string column, string text)
    {
        Require(!string.IsNullOrWhiteSpace(text), row, column, "The cell is empty.");
        // A key only has to be filled in, and an empty cell gets one fault instead of further ones
        // about its placeholders.
        if (column == nameof(row.key) || string.IsNullOrWhiteSpace(text))
            return;

        // This searches for a backslash followed by the letter n; a real line break in the cell
        // passes.
        Require(!text.Contains("\\n"), row, column, "A line break needs quotes around its cell.");
        Require(IsPattern(text), row, column, "A brace stands alone, or a placeholder has no number.");
        // Sets ignore order and repetition, so a translation may move {0} behind {1} or use it
        // twice. Formats count: {0:N0} and {0} differ.
        Require(PlaceholdersOf(text).SetEquals(PlaceholdersOf(row.en)), row, column, "The placeholders differ from the English ones.");
    }

    bool HasText(string key) => Data.specLocalize.Any(row => row.key == key);

    static bool IsPattern(string text)
    {
        try
        {
            // Parse is called only for the FormatException it throws on a malformed pattern; its
            // result is not needed.
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches a whole placeholder with its alignment or format, such as {0} or {1:N0}.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();
}
