/*
 * Runs the rules from StageRule.CreateAll on small stages written as tile text, checking which are
 * broken and what they report. Rules are numbered by their place in the list, from 1.
 */
using Sorvane.Editor.Rules;
using Sorvane.Tests.Game.Stages;

namespace Sorvane.Tests.Editor.Rules;

public class StageRuleTests
{
    /// <summary>
    /// A tile at x 14 passes and one at 15 breaks rule 8. Equal places on floors 1 and 3 break rule
    /// 1 until a tile on floor 2 overlaps them.
    /// </summary>
    [Theory]
    [InlineData("", "", new[] { 2 })]
    [InlineData("1:0:0:0,1:2:0:0,1:14:0:0", "1", new int[0])]
    [InlineData("1:0:0:0,1:2:0:0,1:15:0:0", "1", new[] { 8 })]
    [InlineData("1:0:0:0,1:2:0:0,1:4:0:0,1:6:0:0", "1", new[] { 4 })]
    [InlineData("1:0:0:1,1:2:0:0,1:4:0:0", "1", new[] { 3 })]
    [InlineData("1:0:0:3,1:2:0:3,1:4:0:3", "0,0", new[] { 5, 6, 7 })]
    [InlineData("1:0:0:1,1:2:0:1,1:4:0:1", "0,1", new[] { 7 })]
    [InlineData("1:4:4:0,3:4:4:0,1:0:0:0", "1", new[] { 1 })]
    [InlineData("1:4:4:0,2:5:5:0,3:4:4:0", "1", new int[0])]
    public void A_stage_breaks_exactly_these_rules(string map, string sets, int[] broken)
    {
        var rules = StageRule.CreateAll(() => TestStage.Of(map, sets));

        Assert.Equal(broken, Enumerable.Range(1, rules.Count).Where(number => rules[number - 1].IsNowError()));
    }

    [Fact]
    public void Messages_name_the_place_and_the_groups_at_fault()
    {
        var rules = StageRule.CreateAll(() => TestStage.Of("1:4:4:2,2:4:4:5"));

        // Asked twice, so that a message which piled up between checks would show its line twice.
        Assert.True(rules[0].IsNowError() && rules[0].IsNowError());
        Assert.Equal("중복층 :GID : 7 , f2,x4,y4,s0\n", rules[0].ErrorMessage());
        Assert.EndsWith("(2, 5)", rules[2].ErrorMessage());
    }
}
