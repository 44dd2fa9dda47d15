namespace Sorvane.Lobby.Ranking;

/// <summary>The card that stands in the ranking's place, and says why there is none to see.</summary>
public sealed class RankingNotice : Box
{
    public RankingNotice(Sprite scenery, Sprite picture, string? key, Sprite? badge = null)
        : base(BoxStyle.Card with { Radius = 56, Shadow = 12 })
    {
        Size = (900, 780);
        Add(new Scenery(scenery, 480) { Dock = Anchor.Top, Y = -18, Children = [new Picture(picture) { Size = (740, 420), Y = -18 }] });
        Add(Text = new LocalizingText(key, TextStyle.Heading with { Size = 50 }) { Size = (780, 200), Y = -244 });
        Add(new Picture(badge) { Anchor = Anchor.TopRight, Size = 190, Position = (-70, -50), Rotation = -14 });
    }

    public Label Text { get; }
}
