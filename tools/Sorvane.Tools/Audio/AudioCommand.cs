/*
 * Defines the "audio" command: it collects the clips of Music and Effects, renders and encodes
 * them in parallel unless --check is given, and then measures the files on disk with AudioCheck.
 * Writing has to finish before measuring, which Parallel.ForEach ensures by returning only when
 * all clips are done.
 */
using System.CommandLine;
using Sorvane.Tools.Audio.Scores;
using Sorvane.Tools.Audio.Synthesis;

namespace Sorvane.Tools.Audio;

/// <summary>Makes the game's sound files from the scores. The same seed gives the same files.</summary>
static class AudioCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Only measure the files that are there." };
        var seed = new Option<int>("--seed") { Description = "Varies the playing, not the notes.", DefaultValueFactory = _ => 1 };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content folder.",
            DefaultValueFactory = _ => new("content"),
        };

        var command = new Command("audio", "Synthesises the effects and the music, and measures them. Needs oggenc (vorbis-tools).")
        {
            check, seed, content.AcceptExistingOnly(),
        };
        command.SetAction(args =>
        {
            var folder = Path.Combine(args.GetRequiredValue(content).FullName, "audio");
            Clip[] clips = [.. Music.All(), .. Effects.All()];
            try
            {
                if (!args.GetValue(check))
                    Parallel.ForEach(clips, clip => OggEncoder.Write(clip.PathIn(folder), clip.Render(args.GetValue(seed))));
                // Freshly written files are measured as well, so the exit code is 1 when a clip
                // misses a limit, even if encoding succeeded.
                return AudioCheck.Passes(clips, folder) ? 0 : 1;
            }
            catch (AggregateException errors) when (errors.InnerException is IOException or UnauthorizedAccessException)
            {
                // Parallel loops and queries wrap what their workers throw in an
                // AggregateException. File errors end with a short message here, and other
                // failures are not caught by the filter.
                Console.Error.WriteLine(errors.InnerException.Message);
                return 1;
            }
        });
        return command;
    }
}
