using System.Diagnostics.CodeAnalysis;

namespace Sorvane.Desktop.StandIns;

public sealed partial class HouseAdvert
{
    Button closeBtn;
    Label countdownTxt;
    Node progress;

    [MemberNotNull(nameof(closeBtn), nameof(countdownTxt), nameof(progress))]
    void Build(bool isRewarded)
    {
        (Anchor, CatchesPointer, SortingLayer) = (Anchor.Fill, true, int.MaxValue);
        Add(new Picture("skins/1/background") { Anchor = Anchor.Fill, Size = 0, Fit = PictureFit.Cover });
        Add(new Picture("title/logo").At(0, 400));
        Add(new Picture(isRewarded ? "mascot/brisel_cheer" : "mascot/brisel_wave") { Size = 600 }.At(0, -200));
        countdownTxt = Attach(new Label(new TextStyle(80, Color.White)).At(Anchor.TopLeft, 100, -100).Sized(120, 120));
        closeBtn = Attach(new Button { new Picture("ui/close") }.At(Anchor.TopRight, -100, -100).Sized(120, 120));
        progress = Attach(new Node());
    }
}
