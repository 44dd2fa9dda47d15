using System.CommandLine;
using Sorvane.Tools.Audio;

var tools = new RootCommand("The developers' tools of Sorvane.")
{
    AudioCommand.Create(),
};
using Sorvane.Tools.Gallery;

var tools = new RootCommand("The developers' tools of Sorvane.");
tools.Add(GalleryCommand.Create());
return tools.Parse(args).Invoke();
