using Sorvane.Desktop;

return PlayCommand.Start(args);
