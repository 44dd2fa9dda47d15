/*
 * Plays a tutorial clip in an endless loop on a small copy of the game screen. Play starts Loop,
 * which rebuilds the scene with SetUp, fades it in, runs the clip's script and fades it out. The
 * script calls back into the public coroutines here, which move tiles between onBoard and held and
 * then let Settle animate each tile to where its list puts it. Indices refer to
 * TutorialClips.Board, and tiles keeps that same order throughout.
 */
using Sorvane.Game;
using Sorvane.Game.Rules;
using Sorvane.Game.Tiles;

namespace Sorvane.Popups.Tutorials;

/// <summary>A small game screen on which a hand acts a <see cref="TutorialClip"/> out with the real tiles.</summary>
sealed class ClipPlayer : Node
{
    const float Zoom = 0.365f, BoardZoom = 1.35f, BoardY = 290, ShelfY = -122, HolderY = -290, ItemY = -482;
    const float MoveSeconds = GameSettings.artStockDelay, PopSeconds = 0.32f;

    readonly TileSkinSet skin = TileSkinSet.Load(1);
    readonly Node set = new() { Scale = Zoom };
    /// <summary>
    /// A tile is in onBoard or in held, never both. Popped and shelved tiles are in neither, so
    /// Settle leaves them alone.
    /// </summary>
    readonly List<TileFace> tiles = [], onBoard = [], held = [];
    TutorialClip? clip;
    PointingHand hand = null!;
    Picture shelf = null!;

    public ClipPlayer()
    {
        (Size, ClipsChildren, ClipRadius, InputEnabled) = ((366, 452), true, 22, false);
        Add(new Picture(skin.backgroundPicture) { Anchor = Anchor.Fill, Size = 0, Fit = PictureFit.Cover });
        Add(set);
    }

    /// <summary>
    /// Null just stops and clears. The coroutines stop before the nodes go, so that no running
    /// script touches destroyed tiles.
    /// </summary>
    public void Play(TutorialClip? next)
    {
        clip = next;
        StopAllCoroutines();
        set.DestroyChildren();
        if (next != null)
            StartCoroutine(Loop(next));
    }

    public IEnumerator TapTile(int index)
    {
        yield return Tap(tiles[index].Position);
        yield return Take(index);
    }

    public IEnumerator TapItem() => Tap((0, ItemY + 20));

    /// <summary>
    /// Needs at least one index, and only the kind of the first is checked for a full set.
    /// </summary>
    public IEnumerator Take(params int[] indices)
    {
        foreach (var index in indices)
            Hold(tiles[index]);
        Settle(MoveSeconds);
        yield return new WaitForSeconds(MoveSeconds);

        var triple = held.FindAll(tile => tile.Art.Sprite == tiles[indices[0]].Art.Sprite);
        if (triple.Count < GameSettings.tilesInSet)
            yield break;
        triple.ForEach(Pop);
        yield return new WaitForSeconds(PopSeconds);
        // The popped tiles have left held, so this closes the gap in the holder.
        Settle(MoveSeconds);
    }

    /// <summary>
    /// Takes the rightmost tile of the holder, which need not be the last one tapped, since Hold
    /// groups by kind. The holder must not be empty.
    /// </summary>
    public IEnumerator PutBack()
    {
        var tile = held[^1];
        held.Remove(tile);
        onBoard.Add(tile);
        RestoreBoardOrder();
        Settle(MoveSeconds);
        yield return new WaitForSeconds(MoveSeconds);
    }

    /// <summary>Gathers the tiles in the middle and deals them out in another order.</summary>
    public IEnumerator Mix()
    {
        const int stride = 4;
        tiles.ForEach(tile => tile.MoveTo((0, BoardY), MoveSeconds, Ease.InBack));
        yield return new WaitForSeconds(MoveSeconds);
        // The art changes while the tiles lie in one pile. With nine tiles, places 0, 1 and 2 get
        // the art of places 1, 5 and 0. Each art is dealt exactly once only if the count is odd,
        // as the stride is 4.
        foreach (var (index, tile) in tiles.Index())
            tile.Art.Sprite = skin.GetTileIcon(TutorialClips.Board[(index * stride + 1) % tiles.Count].Art);
        Settle(MoveSeconds);
        yield return new WaitForSeconds(1);
    }

    /// <summary>
    /// Needs three held tiles. The rightmost goes to the left place of the shelf, the next to the
    /// middle, the third to the right.
    /// </summary>
    public IEnumerator SetAside()
    {
        shelf.FadeTo(1, MoveSeconds);
        for (var slot = -1; slot <= 1; slot++)
        {
            held[^1].MoveTo((slot * GameManager.tileWidth, ShelfY + 40), MoveSeconds);
            held.RemoveAt(held.Count - 1);
        }
        yield return new WaitForSeconds(MoveSeconds * 2);
    }

    protected override void OnEnable() => Play(clip);

    IEnumerator Loop(TutorialClip playing)
    {
        while (true)
        {
            SetUp(playing);
            yield return set.FadeTo(1, 0.25f).From(0);
            yield return new WaitForSeconds(0.4f);
            yield return playing.Script(this);
            yield return new WaitForSeconds(1);
            yield return set.FadeTo(0, 0.25f);
        }
    }

    /// <summary>
    /// The hand must exist before Hold runs, because Hold sorts tiles just beneath it. Settling in
    /// zero seconds puts everything in place before the fade-in.
    /// </summary>
    void SetUp(TutorialClip playing)
    {
        set.KillTweens();
        set.DestroyChildren();
        set.Add(new Picture("game/holder") { Y = HolderY });
        set.Add(shelf = new Picture("game/stock_row") { Y = ShelfY - 46, Alpha = 0 });
        if (playing.Item is { } item)
            set.Add(new Box(BoxStyle.Chunky(Palette.Sand)) { new Picture(item) { Size = 124, Y = 8 } }.Sized(210, 170).At(0, ItemY));

        tiles.Clear();
        tiles.AddRange(TutorialClips.Board.Select(place => set.Attach(new TileFace(skin.tileBackground, skin.GetTileIcon(place.Art)))));
        onBoard.Clear();
        onBoard.AddRange(tiles);
        held.Clear();
        set.Add(hand = new PointingHand { Position = (300, -40), Scale = 1.15f });
        Array.ForEach(playing.Held, index => Hold(tiles[index]));
        Settle(seconds: 0);
    }

    IEnumerator Tap(Vec2 point)
    {
        yield return hand.MoveTo(point + (20, -20), 0.45f, Ease.InOutSine);
        hand.Press();
        yield return new WaitForSeconds(0.14f);
    }

    /// <summary>
    /// Inserts the tile behind the last of its kind, or at the end: with A A B held, a new A goes
    /// to position 2 and gives A A A B.
    /// </summary>
    void Hold(TileFace tile)
    {
        onBoard.Remove(tile);
        var lastOfKind = held.FindLastIndex(other => other.Art.Sprite == tile.Art.Sprite);
        held.Insert(lastOfKind < 0 ? held.Count : lastOfKind + 1, tile);
        tile.SiblingIndex = hand.SiblingIndex - 1;
    }

    /// <summary>
    /// Each tile in turn goes directly under the hand, so later ones end up above earlier ones: the
    /// board in its own order, then the holder.
    /// </summary>
    void RestoreBoardOrder()
    {
        foreach (var tile in tiles.Where(onBoard.Contains).Concat(held))
            tile.SiblingIndex = hand.SiblingIndex - 1;
    }

    /// <summary>Sends every tile of the board and the holder to its place, and dims those that lie under another.</summary>
    void Settle(float seconds)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            var (x, y, _) = TutorialClips.Board[index];
            // Board coordinates count half tiles: x = 2 is one full tile width at BoardZoom. In
            // the holder, slot 3 is the middle.
            var home = new Vec2(x * GameManager.tileWidth, y * GameManager.tileHeight) * BoardZoom / 2 + (0, BoardY);
            if (held.IndexOf(tile) is >= 0 and var slot)
                Send(tile, ((slot - 3) * GameManager.tileWidth, HolderY), 1, isFree: true);
            else if (onBoard.Contains(tile))
                Send(tile, home, BoardZoom, !IsCovered(index));
        }

        void Send(TileFace tile, Vec2 position, float scale, bool isFree)
        {
            var tint = isFree ? Color.White : GameTile.DeActiveColor;
            Tween[] tweens = [tile.MoveTo(position, seconds), tile.ScaleTo(scale, seconds), tile.TintTo(tint, seconds)];
            // Completes the tweens now, so that positions are already right when a script reads
            // them.
            if (seconds == 0)
                Array.ForEach(tweens, tween => tween.Complete());
        }
    }

    /// <summary>
    /// Later places lie above earlier ones. A distance of 1 half tile or less on both axes is an
    /// overlap; at 2 the tiles only touch.
    /// </summary>
    bool IsCovered(int index) => TutorialClips.Board.Index().Skip(index + 1).Any(above => onBoard.Contains(tiles[above.Index])
        && Math.Abs(above.Item.X - TutorialClips.Board[index].X) <= 1 && Math.Abs(above.Item.Y - TutorialClips.Board[index].Y) <= 1);

    void Pop(TileFace tile)
    {
        held.Remove(tile);
        // Finishes the slide first, so that its scaling does not fight the shrinking and the
        // sparks start at the final position.
        tile.KillTweens(complete: true);
        tile.ScaleTo(0, PopSeconds, Ease.InBack);
        set.Attach(new ParticleEffect(skin.destroyEff) { Position = tile.Position }).Play();
    }
}
