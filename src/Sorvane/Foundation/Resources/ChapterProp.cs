namespace Sorvane.Foundation.Resources;

/// <summary>One prop of a chapter's picture, shown at its sprite's own size.</summary>
/// <param name="Position">Its centre, from the centre of the screen.</param>
/// <param name="Layer">Props on higher layers are drawn later.</param>
/// <param name="Variants">Its colour variants; there is at least one.</param>
public sealed record ChapterProp(string Name, Vec2 Position, int Layer, IReadOnlyList<Sprite> Variants);
