using System.CommandLine;
using Sorvane.Tools.Audio;

var tools = new RootCommand("The developers' tools of Sorvane.")
{
    AudioCommand.Create(),
};
return tools.Parse(args).Invoke();
