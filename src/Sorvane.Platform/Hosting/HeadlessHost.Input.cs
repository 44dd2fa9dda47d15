using SkiaSharp;
using Sorvane.Platform.Input;

namespace Sorvane.Platform.Hosting;

// A player's hands and eyes. Positions are screen points, and each gesture steps the frames that it takes.
public sealed partial class HeadlessHost
{
    public void Send(InputEvent input) => Application.Input.Events.Enqueue(input);

    public void MoveMouse(Vec2 point) => Send(new InputEvent.MouseMove(Application.Screen.ToPixels(point)));

    public void Tap(Vec2 point, MouseButton button = MouseButton.Left)
    {
        MoveMouse(point);
        SendAndStep(new InputEvent.MouseDown(button));
        SendAndStep(new InputEvent.MouseUp(button));
    }

    /// <summary>Released in motion, it is a flick; with <paramref name="restFrames"/> it comes to rest first.</summary>
    public void Drag(Vec2 from, Vec2 to, int frames = 12, int restFrames = 0)
    {
        MoveMouse(from);
        SendAndStep(new InputEvent.MouseDown(MouseButton.Left));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveMouse(Vec2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Step(restFrames);
        SendAndStep(new InputEvent.MouseUp(MouseButton.Left));
    }

    public void Scroll(Vec2 point, float notches)
    {
        MoveMouse(point);
        SendAndStep(new InputEvent.Wheel(notches));
    }

    /// <summary>Presses the keys in order, as a chord, and lets go.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            SendAndStep(new InputEvent.KeyDown(key));
        foreach (var key in keys)
            Send(new InputEvent.KeyUp(key));
        Step();
    }

    public void Type(string text) => SendAndStep(new InputEvent.Text(text));

    /// <summary>The frame as it looks once it has come to rest.</summary>
    public SKImage Draw()
    {
        Application.Screen.Snapshot().Dispose();
        return Application.Screen.Snapshot();
    }

    public void SavePng(string path)
    {
        using var image = Draw();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    void SendAndStep(InputEvent input)
    {
        Send(input);
        Step();
    }
}
