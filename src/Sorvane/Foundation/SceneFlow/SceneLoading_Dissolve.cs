namespace Sorvane.Foundation.SceneFlow;

/// <summary>Holds a still of the old screen while the next scene loads, then melts it away.</summary>
sealed class SceneLoading_Dissolve : Picture
{
    public SceneLoading_Dissolve()
    {
        Fit = PictureFit.Cover;
        Add(new Animator
        {
            [SceneLoading.Start] = new(0.03f, _ => Alpha = 1) { Started = SetImageByScreenShot },
            [SceneLoading.End] = new(0.4f, t => Alpha = 1 - Ease.InOutSine.At(t)) { Ended = EndLoading },
        });
    }

    // The still is of the whole window, bars and all.
    void SetImageByScreenShot()
    {
        Sprite = App.Screen.Capture();
        Size = App.Screen.Pixels / App.Screen.PixelsPerUnit - App.Screen.Size;
    }

    void EndLoading()
    {
        Sprite?.Release();
        Sprite = null;
    }
}
