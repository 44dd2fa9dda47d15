/*
 * Asks whether to download a given number of bytes and then shows progress on a gauge. OnPopupOpen
 * clears the pending action, so SetDownloadDesk must be called after it. The caller drives the
 * gauge through SetDownloadProgress.
 */
using static System.FormattableString;

namespace Sorvane.Popups.Collection;

/// <summary>Asks before a download, and shows its progress.</summary>
public sealed class PopupDownloadBundle : Popup
{
    const float Kilobyte = 1024, Megabyte = Kilobyte * Kilobyte, MostKilobytes = 103;

    readonly Gauge progressBar = new(Palette.Sky);
    readonly Paragraph downloadDesc = new();
    Action? yesEvent;

    Label progressText => progressBar.Label;

    public void SetDownloadDesk(long downloadSize, Action confirmDownload)
    {
        yesEvent = confirmDownload;
        // Sizes use the largest fitting unit, with megabytes starting at 103 kilobytes: 500 gives
        // 500.00byte, 102400 gives 100.00kb and 105472 gives 0.10mb. The float constants keep the
        // division from truncating.
        var (amount, unit) = downloadSize < Kilobyte ? (downloadSize, "byte")
            : downloadSize / Kilobyte < MostKilobytes ? (downloadSize / Kilobyte, "kb")
            : (downloadSize / Megabyte, "mb");
        downloadDesc.Text = Invariant($"게임 데이터 {amount:0.00}{unit} 를 다운 받으시겠습니까?");
        SetDownloadProgress(0, $"{downloadSize}/{downloadSize}");
    }

    public void SetDownloadProgress(float rate, string remainByte) => (progressBar.Value, progressText.Text) = (rate, remainByte);

    protected internal override void OnPopupOpen() => (progressBar.Value, yesEvent) = (0, null);

    protected override Node Build()
    {
        var noBtn = new ActionButton("Popup_Ask_Button_No", Palette.Coral) { Width = 370 };
        var yesBtn = new ActionButton("Popup_Ask_Button_Yes", Palette.Confirm) { Width = 370 };
        noBtn.Clicked += OnPopupClose;
        yesBtn.Clicked += OnClickYes;
        return new Scenery("scenery/sky") { Scenery.Figure("icons/cloud_load", 350) }
            .Framed("Popup_Notice_Title", DialogLook.Information, [downloadDesc, progressBar, new Row(Gap.Normal) { noBtn, yesBtn }]);
    }

    /// <summary>
    /// The action is taken out of the field before it is invoked, so a second press finds null and
    /// cannot start the download twice.
    /// </summary>
    void OnClickYes()
    {
        (var confirmed, yesEvent) = (yesEvent, null);
        confirmed?.Invoke();
        downloadDesc.Text = "다운로드 중";
    }
}
