/*
 * Puts flawless and then flawed elements on the screen and reads ScreenCheck.Faults after each
 * group, so that both false alarms and missed flaws fail the test.
 */
using Sorvane.Tests.Platform;
using Sorvane.Tools.Gallery;

namespace Sorvane.Tests.Tools;

public sealed class ScreenCheckTests : PlatformTest
{
    static readonly TextStyle text = new(60, Color.White);

    [Fact]
    public void The_gallery_names_each_flaw_that_a_player_would_see_and_nothing_else()
    {
        Show(new Label(text, "Fits") { Size = (500, 100) });
        Show(new Picture("title/logo"));
        Assert.Empty(ScreenCheck.Faults());

        // From here on each element carries one flaw, and the clean result above shows that the
        // faults counted below come from these four.
        Show(new Label(text, "Key : Popup_Nowhere"));
        Show(new Label(text, "Tap three tiles of a kind to clear them away") { Size = (200, 30) });
        Show(new Label(text, "\U0010FFFD"));
        // An inactive picture is examined too: its missing file is one of the four expected
        // faults.
        Show(new Picture("icons/no_such_thing") { Active = false });

        var faults = ScreenCheck.Faults().ToList();
        Assert.Equal(4, faults.Count);
        Assert.Contains(faults, fault => fault.StartsWith("no text for \"Key : Popup_Nowhere\"", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("\"Tap three tiles", StringComparison.Ordinal) && fault.Contains("too long"));
        Assert.Contains(faults, fault => fault.StartsWith("a glyph of", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("icons/no_such_thing") && fault.EndsWith("is missing", StringComparison.Ordinal));
    }
}
