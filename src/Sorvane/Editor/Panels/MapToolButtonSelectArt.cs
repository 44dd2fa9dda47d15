/*
 * Shows one art as a button that puts it into the stage or takes it out. A click only asks the
 * manager for the change; the frame follows from the event raised in answer, so a change that is
 * refused leaves the button as it was.
 */
using Sorvane.Editor.Controls;
using static Sorvane.Editor.EventType;

namespace Sorvane.Editor.Panels;

/// <summary>Adds one art to the stage, or takes it away.</summary>
public sealed class MapToolButtonSelectArt : MapToolPanel
{
    readonly Box imageSelect = new(ToolStyle.Chosen) { Size = 51 };
    readonly Picture imageArt = new() { Size = 42 };

    public MapToolButtonSelectArt()
    {
        var button = Attach(new Button { Size = 52, Children = [imageSelect, imageArt], Components = [new ClickSound()] });
        button.Clicked += Flip;
        Listen(Refresh, Map_Open, Art_Change, Art_Set_Change);
    }

    public int artNum { get; private set; }

    public void SetArt(int art)
    {
        // Giving a button its number raises no event, so the refresh is called directly.
        artNum = art;
        Refresh();
    }

    void Flip()
    {
        if (Tool.IsArtContain(artNum))
            Tool.RemoveArt(artNum);
        else
            Tool.AddArt(artNum);
    }

    void Refresh() => (imageArt.Sprite, imageSelect.Active) = (MapToolManager.tileSkinSet.GetTileIcon(artNum), Tool.IsArtContain(artNum));
}
