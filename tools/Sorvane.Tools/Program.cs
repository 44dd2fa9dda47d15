using System.CommandLine;
using Sorvane.Tools.Audio;
using Sorvane.Tools.Bench;
using Sorvane.Tools.CrashTest;
using Sorvane.Tools.Gallery;
using Sorvane.Tools.Playtest;
using Sorvane.Tools.Stages;

// The bare window is a yardstick for start-up, so it must not pay for the command line below.
if (args is [Trial.Verb, var trial, var dataFolder, var stages, var drawing])
    return Trial.RunHere(trial, dataFolder, stages, drawing);

var tools = new RootCommand("The developers' tools of Sorvane.")
{
    AudioCommand.Create(),
    BenchCommand.Create(),
    CrashTestCommand.Create(),
    GalleryCommand.Create(),
    PlaytestCommand.Create(),
    StagesCommand.Create(),
};
return tools.Parse(args).Invoke();
