namespace Sorvane.Popups.League;

/// <summary>A spinner and a word, in the place of a list that the server has yet to send.</summary>
public sealed class WaitingSign : Node
{
    const float DegreesASecond = 240;

    readonly Picture spinner = new("effects/spinner") { Size = 150, Y = 40, Color = Palette.Wood };

    public WaitingSign() => Children = [spinner, new Paragraph("Tournament_Loading", TextStyle.Caption with { Size = 40 }) { Y = -90 }];

    /// <summary>A sign with somebody above it, for a tall space that would otherwise stand empty.</summary>
    public WaitingSign(Sprite figure, float size)
        : this()
    {
        const float Room = 40;
        var lift = size / 2 + Room;
        Add(new Picture(figure) { Size = size, Y = lift });
        (spinner.Y, spinner.Size) = (spinner.Y - lift + Room, 120);
        foreach (var text in Children.OfType<Paragraph>())
            text.Y -= lift - Room;
    }

    protected override void OnUpdate() => spinner.Rotation -= DegreesASecond * Time.DeltaTime;
}
