namespace Sorvane.Foundation.Fitting;

/// <summary>Gives every picture below its node the one of the same name in an art folder, where that has one.</summary>
public sealed class AtlasSettings(string atlas) : Component
{
    protected override void OnStart()
    {
        foreach (var picture in Node.FindAll<Picture>(includeInactive: true))
        {
            if (picture.Sprite is { } shown)
                picture.Sprite = Sprite.Find($"{atlas}/{Path.GetFileNameWithoutExtension(shown.Name)}") ?? shown;
        }
    }
}
