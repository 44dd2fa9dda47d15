/*
 * Writes small SVG files that differ in their attributes and checks the size that the sprite
 * reports, which is zero when the box is not accepted.
 */
using Sorvane.Platform.Hosting;

namespace Sorvane.Tests.Platform.Graphics;

public class ViewBoxTests
{
    /// <summary>
    /// Refused are three or five numbers, a negative width, a bare trailing point, a comma and an
    /// origin other than zero. Width and height attributes do not stand in for it.
    /// </summary>
    [Theory]
    [InlineData("""viewBox="0 0 540 960" """, 540f, 960f)]
    [InlineData("""width="10" viewBox="0 0 12.5 7.25" height="4" """, 12.5f, 7.25f)]
    [InlineData("""viewBox="0 0 540" height="960" """, 0f, 0f)]
    [InlineData("""viewBox="0 0 10 20 30" """, 0f, 0f)]
    [InlineData("""viewBox="0 0 -10 20" """, 0f, 0f)]
    [InlineData("""viewBox="0 0 10. 20" """, 0f, 0f)]
    [InlineData("""viewBox="0 0 1,000 20" """, 0f, 0f)]
    [InlineData("""viewBox="5 5 10 20" """, 0f, 0f)]
    public void A_picture_is_measured_only_by_a_box_of_two_plain_decimals(string attributes, float width, float height)
    {
        using var host = new HeadlessHost().Start();
        var file = Path.Combine(host.DataFolder, "box.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}><rect width="4" height="4"/></svg>""");

        Assert.Equal(new Vec2(width, height), Sprite.FromContent(file).Size);
    }
}
