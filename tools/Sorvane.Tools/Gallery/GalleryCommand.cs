/*
 * Create builds the command and hands the parsed values to Run, which finds the methods marked
 * with ShotAttribute by reflection and runs up to four at a time. Take gives each shot a TestGame
 * of its own, saves the picture under the method's name and gathers what ScreenCheck,
 * PopupCoverage and the error log report. Run prints these faults in order and derives the exit
 * code from them.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using Sorvane.Desktop;
using Sorvane.Tools.Driving;

namespace Sorvane.Tools.Gallery;

/// <summary>Draws every screen to a PNG file, and fails on what a player would notice as broken.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { Description = "A column of the text table.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong(Languages.Codes.Split(", "));
        var width = new Option<int>("--width") { Description = "The window's width in pixels.", DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { Description = "The window's height in pixels.", DefaultValueFactory = _ => 960 };
        var names = new Argument<string[]>("NAME") { Description = "Only the pictures whose names begin like this." };

        var command = new Command("gallery", "Draws scenes, popups and sheets of the art to PNG files.")
        {
            output, language, width, height, names,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(output),
            given.GetRequiredValue(language),
            (given.GetValue(width), given.GetValue(height)),
            given.GetValue(names)!));
        return command;
    }

    static int Run(DirectoryInfo output, string language, Vec2 pixels, string[] names)
    {
        output.Create();
        // Private methods are searched too, so a new shot needs only the attribute. Each name is a
        // prefix in any case: "popuppick" selects PopupPickGame and PopupPickGameStart alike.
        var shots = typeof(GalleryCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Where(method => names.Length == 0 || names.Any(name => method.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
            .ToList();

        var faults = new ConcurrentBag<string>();
        var pictured = new ConcurrentBag<E_Popup>();
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = 4 }, shot =>
        {
            var (popup, found) = Take(shot, language, pixels, Path.Combine(output.FullName, shot.Name + ".png"));
            pictured.Add(popup);
            foreach (var fault in found.Concat(PopupCoverage.FaultsOfShot(shot.Name, popup)))
                faults.Add($"{shot.Name}: {fault}");
        });
        // A run narrowed by names leaves popups out, so only a full run is held to picturing them
        // all.
        if (names.Length == 0)
            PopupCoverage.FaultsOfGallery(pictured).ForEach(faults.Add);

        foreach (var fault in faults.Distinct().Order())
            Console.WriteLine(fault);
        Console.WriteLine($"gallery ({language}): {shots.Count} pictures, {faults.Count} faults");
        // Names that match no shot give 1 as well, so a mistyped name does not pass for success.
        return faults.IsEmpty && shots.Count > 0 ? 0 : 1;
    }

    static (E_Popup Shown, List<string> Faults) Take(MethodInfo shot, string language, Vec2 pixels, string path)
    {
        using var game = new TestGame();
        game.Host.Device.Language = Languages.FromCode(language)!.Value;
        game.Host.Device.ScreenPixels = pixels;
        try
        {
            shot.CreateDelegate<Action<TestGame>>()(game);
            game.Host.SavePng(path);
            // This query is lazy. The list built in the return below runs it, and ScreenCheck,
            // before the game is disposed.
            var logged = game.Host.Logger.Errors.Select(error => $"logged \"{error}\"");
            return (PopupCoverage.PopupInSight(), [.. ScreenCheck.Faults(), .. logged]);
        }
        catch (Exception exception)
        {
            // Null means that no popup was seen, so a failed shot whose name begins with Popup
            // also earns the fault about the popup in sight.
            return (E_Popup.Null, [exception.ToString()]);
        }
    }
}
