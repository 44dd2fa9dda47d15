using System.CommandLine;

var tools = new RootCommand("The developers' tools of Sorvane.");
return tools.Parse(args).Invoke();
