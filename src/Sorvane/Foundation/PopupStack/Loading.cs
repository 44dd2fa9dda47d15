namespace Sorvane.Foundation.PopupStack;

/// <summary>The overlay that holds back all input while the player has to wait.</summary>
public sealed class Loading : MonoSingleton<Loading>
{
    const float FadeRate = 5, DegreesASecond = 240;

    static readonly Color loadingColor = Palette.Confirm;

    readonly Box loadingUI, plate;
    readonly Picture circle = new("effects/spinner") { Size = 190, Y = 4, Color = loadingColor };
    // A daisy sits still in the middle of the turning leaves.
    readonly Picture bloom = new("skins/1/04_daisy") { Size = 92, Y = 4 };
    float goal;

    public Loading()
    {
        Anchor = Anchor.Fill;
        SortingLayer = Layers.Loading;
        Add(loadingUI = new Box(Color.Clear)
        {
            Anchor = Anchor.Fill,
            CatchesPointer = true,
            Active = false,
            Children = [plate = new Box(BoxStyle.Card with { Radius = 130, Shadow = 14 }) { Size = (260, 268), Children = [circle, bloom] }],
        });
    }

    /// <summary>True during both fades too.</summary>
    public bool IsLoading() => loadingUI.Active;

    /// <summary>Without the spinner the overlay is clear: it only locks the screen while an animation plays.</summary>
    /// <param name="isFade">Has no effect; the overlay always fades.</param>
    public void ShowLoading(bool isFade = true, bool isCircle = true)
    {
        if (IsLoading())
            return;
        plate.Active = isCircle;
        loadingUI.Color = Color.Black.WithAlpha(isCircle ? 0.55f : 0);
        (loadingUI.Active, loadingUI.Alpha, goal) = (true, 0, 1);
    }

    public void HideLoading() => goal = 0;

    protected override void OnUpdate()
    {
        if (!IsLoading())
            return;
        circle.Rotation -= DegreesASecond * Time.DeltaTime;
        loadingUI.Alpha += (goal > 0 ? FadeRate : -FadeRate) * Time.DeltaTime;
        loadingUI.Active = goal > 0 || loadingUI.Alpha > 0;
    }
}
