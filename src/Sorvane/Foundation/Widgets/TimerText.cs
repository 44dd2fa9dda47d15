using Sorvane.Services.Network;

namespace Sorvane.Foundation.Widgets;

/// <summary>Counts down against the server's clock. The countdown stops when it is hidden; its owner sets it again.</summary>
public class TimerText : Node
{
    Coroutine? timerCor;

    /// <summary>The bare text, filling the widget.</summary>
    public TimerText(TextStyle style) => Add(timerTxt = new Label(style) { Anchor = Anchor.Fill, Wraps = false });

    public Label timerTxt { get; }

    /// <summary>The usual look: a dark pill with a clock at its left end.</summary>
    public static TimerText Pill(float width = 300, float height = 60, BoxStyle? style = null)
    {
        var timer = new TimerText(new TextStyle(height * 0.58f, Color.White)) { Size = (width, height) };
        timer.Attach(new Box(style ?? BoxStyle.Pill) { Anchor = Anchor.Fill }).SiblingIndex = 0;
        timer.Add(new Picture("icons/clock") { Anchor = Anchor.Left, Size = height * 1.2f, X = height * 0.3f });
        timer.timerTxt.Margin = new Insets(Left: height * 0.95f, Right: height * 0.3f);
        return timer;
    }

    /// <summary>An end time that has passed hides the widget, and the action does not run.</summary>
    public void SetTimer(DateTime endTime, Action? endEvent = null, bool isHHMMSS = false)
    {
        timerCor?.Stop();
        Active = NetworkManager.IsRemainTime(endTime);
        if (Active)
            timerCor = StartCoroutine(corTimer(endTime, endEvent, isHHMMSS));
        else
            Log.Warning("Set EndTime");
    }

    /// <summary>Counts down in place of a button, or gives way to it when the time has come. True while it counts.</summary>
    public bool StandInFor(Node button, DateTime readyTime, Action readyEvent)
    {
        Active = NetworkManager.IsRemainTime(readyTime);
        button.Active = !Active;
        if (Active)
            SetTimer(readyTime, readyEvent);
        return Active;
    }

    public void SetEnd() => SetText(LocalizingStringManager.GetLangValue("Tile_Pass_End_Time"));

    /// <summary>Shows a text in place of the countdown.</summary>
    public void SetText(string text)
    {
        timerCor?.Stop();
        timerTxt.Text = text;
    }

    IEnumerator corTimer(DateTime endTime, Action? endEvent, bool isHHMMSS)
    {
        while (NetworkManager.IsRemainTime(endTime))
        {
            timerTxt.Text = ConstValues.GetTimeString(endTime - NetworkManager.ServerTime, isHHMMSS);
            yield return CoroutineUtil.WaitForSeconds(0.5f);
        }

        yield return null;
        SetEnd();
        endEvent?.Invoke();
    }
}
