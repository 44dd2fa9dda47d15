/*
 * Lays out the tutorial popup: a framed clip player, its caption, the page dots and the button
 * that steps on. ShowVideo fills these widgets for each clip and then has ShowPageDots rebuild the
 * dots.
 */
namespace Sorvane.Popups.Tutorials;

public sealed partial class PopupTutorial
{
    const float VideoZoom = 1.9f, FrameWidth = 10;

    readonly ClipPlayer videoPlayer = new() { Scale = VideoZoom };
    readonly Label caption = new(TextStyle.Body) { Size = (Dialog.ContentWidth, 160) };
    readonly Row pageDots = new(Gap.Tight);
    readonly ActionButton buttonNextTutorial = new(null, Palette.Confirm);

    protected override Node Build() => new Dialog("Tutorial_Title", DialogLook.Information)
    {
        new Box(new BoxStyle(Palette.Honey, 52) { Outline = Palette.Wood, OutlineWidth = 4 })
        {
            Size = videoPlayer.Size * VideoZoom + FrameWidth * 2,
            Children = [videoPlayer],
        },
        caption,
        pageDots,
        buttonNextTutorial,
    };

    void ShowPageDots()
    {
        pageDots.DestroyChildren();
        // A single tutorial needs no dots, so the row shows from two types up.
        pageDots.Active = tutorialTypes.Length > 1;
        for (var i = 0; i < tutorialTypes.Length; i++)
            pageDots.Add(new Box(BoxStyle.Tag(i == tutorialIndex ? Palette.Sky : Palette.Sand)) { Size = 30 });
    }
}
