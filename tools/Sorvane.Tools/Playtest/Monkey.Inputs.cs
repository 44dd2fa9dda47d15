/*
 * Supplies the monkey's random inputs, one for each call of `GiveInput`, which the main loop
 * follows with some frames and a health check. On a board it mostly plays a real move; otherwise a
 * weighted roll picks a tap, gesture, key, or change to the device. `AtButton` and `Anywhere`
 * supply the points, and `Dice` makes the choices, so the order of rolls is part of what a seed
 * replays. Notes record the less obvious inputs for the fault report.
 */
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Playtest;

// What the monkey does with its hands, and what happens to its device.
sealed partial class Monkey
{
    const int MostAims = 40;

    static readonly string[] Typings = ["a", "Mango7", "하늘", " ", "<b>", "{0}", "\"'\\", "🍓", "AVeryLongNameThatDoesNotFit"];
    /// <summary>
    /// In minutes, from no time at all through 6 seconds to 25 hours and 8 days.
    /// </summary>
    static readonly double[] MinutesAway = [0, 0.1, 5, 31, 300, 60 * 25, 60 * 24 * 8];

    void GiveInput()
    {
        // Random taps alone would hardly ever clear a stage, and so never see what follows one.
        if (IsAtBoard && Chance(80) && Game.TryMove())
        {
            Note("plays a tile");
            return;
        }

        // The bounds are cumulative, in thousandths: buttons get 570, taps anywhere 680 - 570 =
        // 110, a network switch 3 and a restart 2. Moving one bound changes the share of both its
        // neighbours.
        Action input = Dice.Range(0, 1000) switch
        {
            < 570 => () => Game.Host.Tap(AtButton()),
            < 680 => () => Game.Host.Tap(Anywhere()),
            < 780 => TapTwice,
            < 820 => TapWithTwoFingers,
            < 880 => Drag,
            < 940 => PressBack,
            < 955 => () => Game.Host.Scroll(Anywhere(), Dice.Range(-8f, 8f)),
            < 970 => () => Game.Host.Type(Dice.Pick(Typings)),
            < 982 => Resize,
            < 995 => Pause,
            < 998 => SwitchNetwork,
            _ => Restart,
        };
        input();
    }

    /// <summary>
    /// Points are measured from the middle of the screen, so on a screen 10 units wide x runs from
    /// -5 to 5.
    /// </summary>
    Vec2 Anywhere() => App.Screen.Size * (Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));

    Vec2 AtButton()
    {
        var targets = Game.All<IClickHandler>().OfType<Node>().ToList();
        Dice.Shuffle(targets);
        // Tests shuffled targets until one can be tapped, and gives up after 40 for a random
        // point.
        if (targets.Take(MostAims).FirstOrDefault(Game.CanTap) is not { } target)
            return Anywhere();
        Note($"aims at {target} {target.FindAll<Label>().FirstOrDefault()?.Text}");
        return target.WorldBounds.Center;
    }

    void TapTwice()
    {
        // Aimed once, so the second tap hits the same spot even if the first has changed what lies
        // there.
        var point = AtButton();
        Note("taps twice");
        Game.Host.Tap(point);
        Game.Host.Step(Dice.Range(0, 12));
        Game.Host.Tap(point);
    }

    void TapWithTwoFingers()
    {
        // Raw finger events take pixels, unlike `Tap`, which is given the point as it is. Both
        // fingers may land on the same button.
        var (first, second) = (App.Screen.ToPixels(AtButton()), App.Screen.ToPixels(AtButton()));
        Note("taps both at once");
        Game.Host.Send(new InputEvent.FingerDown(1, first));
        Game.Host.Send(new InputEvent.FingerDown(2, second));
        Game.Host.Step();
        Game.Host.Send(new InputEvent.FingerUp(1, first));
        // Zero is listed twice to make it the likeliest gap between the two releases.
        Game.Host.Step(Dice.Pick([0, 0, 1, 20]));
        Game.Host.Send(new InputEvent.FingerUp(2, second));
        Game.Host.Step();
    }

    void Drag()
    {
        Note("drags");
        Game.Host.Drag(Anywhere(), Anywhere(), frames: Dice.Range(1, 12), restFrames: Dice.Pick([0, 5]));
    }

    void PressBack()
    {
        Note("presses back");
        Game.Back();
    }

    void Resize()
    {
        Game.Host.Device.ScreenPixels = (Dice.Range(270, 1600), Dice.Range(480, 1600));
        Note($"resizes to {Game.Host.Device.ScreenPixels}");
        Game.Host.Step();
        // The picture is thrown away; what counts is whether taking it at the new size fails.
        if (Chance(3))
            App.Screen.Snapshot().Dispose();
    }

    void Pause()
    {
        var absence = TimeSpan.FromMinutes(Chance(70) ? 0.1 : Dice.Pick(MinutesAway));
        Note($"is away for {absence}");
        Game.Host.Background(absence);
    }

    // A call that loses the network halfway rightly logs an error, so the calls under way may end first.
    void SwitchNetwork()
    {
        Game.Wait(0.2f);
        // Without a server both directions end offline, so such a run can't come online by this
        // switch.
        IsOnline = !IsOnline && Game.Server != null;
        Note(IsOnline ? "goes online" : "goes offline");
    }

    void Restart()
    {
        Note("restarts");
        Game.Host.WaitForAnswers();
        // Half the restarts kill the game outright; the others leave it to `Launch` to quit it.
        if (Chance(50))
            Game.Host.Kill();
        // Set before `Launch`, so a restart ends any offline spell and the game starts with the
        // network up.
        IsOnline = Game.Server != null;
        Launch();
    }
}
