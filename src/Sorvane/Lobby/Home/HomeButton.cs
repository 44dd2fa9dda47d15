namespace Sorvane.Lobby.Home;

/// <summary>A square button beside the play button: a picture that stands out over its top, and a line beneath.</summary>
public sealed class HomeButton : ChunkyButton
{
    public HomeButton(Sprite icon, Color color)
        : base(color)
    {
        Size = (212, 176);
        Face.Add(Icon = new Picture(icon) { Size = 148, Y = 52 });
        Face.Add(Caption = new Node { Size = (188, 52), Y = -46 });
    }

    public Picture Icon { get; }
    public Node Caption { get; }
}
