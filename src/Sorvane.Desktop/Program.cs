using Sorvane.Desktop;

return new PlayCommand().Run(args);
