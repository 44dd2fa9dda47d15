using Sorvane.Platform.Graphics;

// Publishing runs this on the published game's folders of pictures.
foreach (var svg in args.SelectMany(folder => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)))
    Sprite.Compile(svg);
