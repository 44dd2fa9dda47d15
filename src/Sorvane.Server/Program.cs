/*
 * Parses the command line, runs the command it names and returns its exit code.
 */
using System.CommandLine;
using Sorvane.Server.Commands;

var commands = new RootCommand("Sorvane's game server, content host, workbook and stage store.") { new ServeCommand(), new MailCommand() };
return await commands.Parse(args).InvokeAsync();
