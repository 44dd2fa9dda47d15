/*
 * Builds the node tree of the first loading screen and fills textProgress on the way, so Build
 * must run before other code uses that label.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Foundation.Boot;

public sealed partial class SceneFirstLoad
{
    /// <summary>
    /// Null until Build assigns it; null! only quiets the compiler.
    /// </summary>
    Label textProgress = null!;

    Node Build() => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            new TitleBackground(),
            new Title { Y = 560 },
            new Picture("mascot/brisel_wave") { Size = 560, Position = (-40, -380) },
            new Picture("mascot/zibby") { Size = 240, Position = (320, -110), Rotation = -12 },
            textProgress = new Label(TextStyle.Amount with { Size = 48 }) { Anchor = Anchor.Bottom, Y = 190 },
            new TextApplicationVersion(TextStyle.SmallAmount with { Size = 30 }) { Dock = Anchor.BottomRight, Position = (-32, 24) },
        ],
    };
}
