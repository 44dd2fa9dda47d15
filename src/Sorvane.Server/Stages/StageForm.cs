/*
 * Turns a posted form into a stage record fit to be stored. ReadStage reads each field through
 * Text or Number, builds a MapData from them, has Check test it as a whole, and only then writes
 * the record that StageStore saves. ReadGid serves loading too, where the number is all that is
 * needed. The first fault ends the reading, and EditorEndpoint sends its message back as the
 * error.
 */
using System.Collections.Specialized;
using System.Globalization;
using Sorvane.Editor.Rules;
using Sorvane.Game.Rules;
using Sorvane.Game.Stages;

namespace Sorvane.Server.Stages;

/// <summary>Reads the level editor's forms. What is saved reaches every player, so anything amiss throws a FormatException.</summary>
static class StageForm
{
    // Far beyond any stage that can be played; it only keeps absurd numbers out of the table.
    const int MaxCount = 100_000;

    public static int ReadGid(NameValueCollection form) => Number(form, "gid", 1, MaxCount);

    public static MapPacketData ReadStage(NameValueCollection form)
    {
        var stage = new MapData(new MapPacketData
        {
            gid = ReadGid(form),
            difficulty = Number(form, "difficulty", 0, (int)MapData.Difficulty.EXPERT),
            size = Number(form, "size", 1, MapData.MaxEdge),
            maxFloor = Number(form, "maxFloor", 1, MapData.MaxEdge),
            rewardCoin = Number(form, "rewardCoin", 0, MaxCount),
            goldIndex = Number(form, "goldIndex", -1, MaxCount),
            hiddenTileCount = Number(form, "hiddenTileCount", 0, MaxCount),
            tileArts = Text(form, "tileArts"),
            groupMaxSetCount = Text(form, "groupMaxSetCount"),
            map = Text(form, "map"),
            selectTileTypes = Text(form, "selectTileTypes"),
        });
        // Must come before the record is written, since the caller saves whatever is returned.
        Check(stage);

        // Written afresh from the model, so that the texts hold nothing but numbers and their separators.
        return new MapPacketData(stage) { linkMap = Number(form, "linkMap", 0, MaxCount) };
    }

    static void Check(MapData stage)
    {
        if (stage.map.Count == 0)
            throw new FormatException("The stage has no tiles.");
        // Tiles are keyed by position, so the place on the board and the stack come from the key,
        // and the group from the value.
        if (stage.map.Any(tile => !stage.IsValidPos(tile.Key) || tile.Key.stack < 0 || tile.Value.group < 0))
            throw new FormatException("A tile lies off the board or has no proper group.");
        // No count may exceed the number of tiles: with 30 tiles, 31 is refused.
        if (stage.tileArts.Exists(art => art is < 0 or >= GameSettings.artCountInSet) || stage.groupMaxSetCount.Exists(sets => sets < 0 || sets > stage.map.Count))
            throw new FormatException("An art has no picture, or a count of triples is out of range.");
        // Runs last, on a stage whose tiles and counts have passed; the first broken rule supplies
        // the message.
        if (StageRule.CreateAll(() => stage).Find(rule => rule.IsNowError()) is { } broken)
            throw new FormatException(broken.ErrorMessage());
    }

    /// <summary>
    /// A missing field gives null and a repeated one two values, so both are refused; an empty text
    /// passes.
    /// </summary>
    static string Text(NameValueCollection form, string name) =>
        form.GetValues(name) is [{ } text] ? text : throw new FormatException($"The form needs one field \"{name}\".");

    /// <summary>
    /// Both bounds are allowed: a gid of 100000 passes and 100001 is refused, as is text too large
    /// for an int.
    /// </summary>
    static int Number(NameValueCollection form, string name, int min, int max) =>
        int.TryParse(Text(form, name), CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"\"{name}\" must be a whole number from {min} to {max}.");
}
