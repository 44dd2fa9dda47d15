/*
 * Builds the title screen's node tree, which the constructor adds once; the progress label is kept
 * in a field while the tree is built, because the table check in the other half of the class
 * writes into it.
 */
using Sorvane.Foundation.Widgets;

namespace Sorvane.Boot;

public sealed partial class SceneFirstLoad
{
    Label textProgress = null!;

    Node Build() => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            new TitleBackground(),
            new Title { Y = 620 },
            new Picture("mascot/brisel_wave") { Size = 520, Position = (0, -500) },
            new Picture("mascot/zibby") { Size = 210, Position = (350, -180), Rotation = -12 },
            textProgress = new Label(TextStyle.Amount with { Size = 48 }) { Anchor = Anchor.Bottom, Y = 130 },
            new TextApplicationVersion(TextStyle.SmallAmount with { Size = 30 }) { Dock = Anchor.BottomRight, Position = (-32, 24) },
        ],
    };
}
