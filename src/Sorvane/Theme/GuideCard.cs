namespace Sorvane.Theme;

/// <summary>One numbered step of an event's rules: what leads to what, in a little scene, and a line that says so.</summary>
public sealed class GuideCard : Box
{
    const float SceneWidth = 440, SceneHeight = 270;

    public GuideCard(int number, DialogLook look, Sprite scenery, Sprite cause, Sprite effect, string key)
        : base(BoxStyle.CardOf(Color.Lerp(look.Panel, Color.White, 0.5f), look.Frame) with { Radius = 60, OutlineWidth = 6, Lip = 12 })
    {
        Size = (940, SceneHeight + 56);
        var side = number % 2 == 1 ? -1 : 1;
        Add(new Scenery(scenery, SceneHeight, skipped: 170)
        {
            Width = SceneWidth,
            ClipRadius = 40,
            Position = (side * 228, 6),
            Children =
            [
                Lit(cause).At(-120, 0),
                new Box(BoxStyle.Tag(look.RibbonColor)) { Size = 64, Children = [new Picture("ui/next") { Size = 40 }] },
                Lit(effect).At(120, 0),
            ],
        });
        Add(new LocalizingText(key, TextStyle.Body) { Size = (410, SceneHeight), Position = (-side * 226, 6) });
        Add(new Box(BoxStyle.Tag(look.RibbonColor))
        {
            Size = 88,
            Position = (side * 446, 140),
            Children = [new Label(TextStyle.On(look.RibbonColor), $"{number}")],
        });
    }

    static Picture Lit(Sprite sprite) => new("effects/glow") { Size = 280, Children = [new Picture(sprite) { Size = 170 }] };
}
