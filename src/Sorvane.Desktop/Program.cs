using Sorvane.Desktop;

Sprite.WarmUp();
return new PlayCommand().Run(args);
