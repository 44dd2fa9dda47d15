namespace Sorvane.Popups.League;

/// <summary>A spinner and a word, in the place of a list that the server has yet to send.</summary>
public sealed class WaitingSign : Node
{
    const float DegreesASecond = 240;

    readonly Picture spinner = new("effects/spinner") { Size = 150, Y = 40, Color = Palette.Wood };

    public WaitingSign() => Children = [spinner, new Paragraph("Tournament_Loading", TextStyle.Caption with { Size = 40 }) { Y = -90 }];

    protected override void OnUpdate() => spinner.Rotation -= DegreesASecond * Time.DeltaTime;
}
