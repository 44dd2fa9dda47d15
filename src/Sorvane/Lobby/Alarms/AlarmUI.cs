/*
 * Queues texts and shows them one at a time on a single banner. RegisterAlarm starts the run if
 * the banner is idle, and PlayAlarm then calls itself after each text until the queue is empty.
 */
namespace Sorvane.Lobby.Alarms;

/// <summary>A banner that slides in at the top with one queued text after another. The key A tries it out.</summary>
public sealed class AlarmUI : MonoSingleton<AlarmUI>
{
    const float HiddenY = 100, ShownY = -100;

    readonly Queue<string> remainAlarmList = [];
    readonly Label textAlarm = new(TextStyle.Body) { Margin = Gap.Normal };
    readonly Box panelAlarm;

    public AlarmUI()
    {
        (Anchor, SortingLayer) = (Anchor.Fill, Layers.Effects);
        Add(panelAlarm = new Box(BoxStyle.Card) { Anchor = Anchor.Top, Size = (900, 130), Active = false, Children = [textAlarm] });
    }

    public void RegisterAlarm(string alarm)
    {
        remainAlarmList.Enqueue(alarm);
        if (!panelAlarm.Active)
            PlayAlarm();
    }

    protected override void OnUpdate()
    {
        // An A typed while an input has the focus does not count.
        if (App.Input.WasPressed(Key.A) && App.Input.Focus == null)
            RegisterAlarm("성공");
    }

    void PlayAlarm()
    {
        // The panel's Active flag doubles as the busy mark: it goes off only when the queue is
        // empty, which lets the next RegisterAlarm start a new run.
        panelAlarm.Active = remainAlarmList.Count > 0;
        if (!remainAlarmList.TryDequeue(out var alarm))
            return;

        LocalizingStringManager.SetTextString(textAlarm, alarm);
        // One text takes 3 seconds: 0.5 in, 2 at rest, 0.5 out.
        panelAlarm.MoveYTo(ShownY, 0.5f).From(HiddenY).Then(() => panelAlarm.MoveYTo(HiddenY, 0.5f).Delay(2).Then(PlayAlarm));
    }
}
