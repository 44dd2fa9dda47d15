using Sorvane.Foundation.Fitting;

namespace Sorvane.Editor;

/// <summary>The root of the level editor, which turns the window to landscape for as long as it shows.</summary>
public sealed class SceneMapTool : SceneClass
{
    public SceneMapTool()
    {
        Add(new Backdrop("lobby/wallpaper"));
        Add(new MapToolManager());
    }

    public override void OnSceneShow()
    {
        base.OnSceneShow();
        App.Device.SetWindowSize(1280, 720);
        UIManager.Instance.SetResolution(MapToolManager.LayoutSize.X, MapToolManager.LayoutSize.Y);
        SoundManager.Instance.RemoveBGM();
    }

    public override void OnSceneHide()
    {
        base.OnSceneHide();
        App.Device.SetWindowSize(540, 960);
        UIManager.Instance.SetResolution(1080, 1920);
    }
}
