using System.CommandLine;
using Sorvane.Tools.Audio;
using Sorvane.Tools.CrashTest;
using Sorvane.Tools.Gallery;
using Sorvane.Tools.Playtest;
using Sorvane.Tools.Stages;

var tools = new RootCommand("The developers' tools of Sorvane.")
{
    AudioCommand.Create(),
    CrashTestCommand.Create(),
    GalleryCommand.Create(),
    PlaytestCommand.Create(),
    StagesCommand.Create(),
};
return tools.Parse(args).Invoke();
