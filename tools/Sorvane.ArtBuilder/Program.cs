using Sorvane.Platform.Audio;
using Sorvane.Platform.Graphics;

// Publishing runs this on the published game's folders of pictures and of sounds.
var files = args.SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)).ToList();
foreach (var svg in files.Where(file => file.EndsWith(".svg", StringComparison.Ordinal)))
    Sprite.Compile(svg);
foreach (var ogg in files.Where(file => file.EndsWith(".ogg", StringComparison.Ordinal)))
    AudioClip.Compile(ogg);
