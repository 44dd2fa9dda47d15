namespace Sorvane.Lobby.Ranking;

/// <summary>The card that stands in the ranking's place, and says why there is none to see.</summary>
public sealed class RankingNotice : Box
{
    public RankingNotice(Sprite picture, string? key, Sprite? badge = null)
        : base(BoxStyle.Card with { Radius = 56, Shadow = 12 })
    {
        Size = (900, 780);
        Add(new Picture("effects/rays") { Size = 560, Y = 110, Color = Palette.Sky.WithAlpha(0.35f) });
        Add(new Picture(picture) { Size = (780, 440), Y = 120 });
        Add(Text = new LocalizingText(key, TextStyle.Heading with { Size = 50 }) { Size = (780, 200), Y = -240 });
        Add(new Picture(badge) { Anchor = Anchor.TopRight, Size = 190, Position = (-70, -50), Rotation = -14 });
    }

    public Label Text { get; }
}
