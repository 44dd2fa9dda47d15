using System.CommandLine;
using Sorvane.Tools.Audio;
using Sorvane.Tools.Gallery;

var tools = new RootCommand("The developers' tools of Sorvane.")
{
    AudioCommand.Create(),
    GalleryCommand.Create(),
};
return tools.Parse(args).Invoke();
