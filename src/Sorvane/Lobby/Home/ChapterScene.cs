/*
 * Builds the props of a chapter from its content and plays what happens to them: showing owned
 * ones, previewing a colour, setting one down, or furnishing the whole picture in turn. Calls that
 * take a collectId go through Find, which looks up the table row and uses its order to pick the
 * prop. PlayAllCollect runs Reveal as a coroutine, whose handle and particle copies are shared
 * with StopChapterView and released in EndReveal. Set chapterId before furnishing, as the owned
 * list and the table rows are looked up by it.
 */
using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;

namespace Sorvane.Lobby.Home;

/// <summary>One chapter's picture: its background, and its props, each hidden until the player owns it.</summary>
public sealed class ChapterScene : Node
{
    /// <summary>
    /// Stays in the order of the content's props, because Find takes the prop at row.order - 1;
    /// only the children of rect are sorted by layer.
    /// </summary>
    readonly List<ChapterObject> collectObjects = [];
    readonly List<ParticleEffect> effs = [];
    readonly ParticleEffect eff, colorEff, confetti;

    // Only the props pop in; a background that did so would leave the screen bare around it.
    readonly Node rect = new();
    Coroutine? chapterViewCoroutine;

    public ChapterScene(ChapterResourceScript content)
    {
        collectColorList = [.. content.props.Select(prop => new CollectColorListData(prop.Variants))];
        foreach (var prop in content.props)
        {
            collectObjects.Add(new ChapterObject(prop));
            // The prop is already in the list, so Count gives 1 for the first one, which matches
            // an order that starts at 1.
            collectObjects[^1].SetIndex(collectObjects.Count);
        }
        if (Application.Current.Host.ShowsFrames)
            Sprite.Preload(content.props.SelectMany(prop => prop.Variants));

        Anchor = Anchor.Fill;
        Add(new Backdrop(content.background));
        Add(rect);
        foreach (var prop in collectObjects.OrderBy(prop => prop.Layer))
            rect.Add(prop);
        Add(eff = new ParticleEffect(ResourceManager.Instance.collectInstallEff));
        Add(colorEff = new ParticleEffect(ResourceManager.Instance.collectChangeEff));
        Add(confetti = new ParticleEffect(ParticleStyle.Confetti with { Burst = 110, Speed = (1200, 3600) }) { Size = (700, 0), Y = -500 });
    }

    public int chapterId { get; set; }

    /// <summary>The variants of the prop with order k stand at index k - 1.</summary>
    public IReadOnlyList<CollectColorListData> collectColorList { get; }

    public void SetActiveScene(bool isActive) => Active = isActive;

    /// <summary>
    /// Orders 0 and 1 both give the first entry, and an order past the end gives null.
    /// </summary>
    public CollectColorListData? GetCollectColorListData(int order) => collectColorList.ElementAtOrDefault(Math.Max(0, order - 1));

    public bool HasColorChoice(int order) => GetCollectColorListData(order)?.addCollectData.Count > 1;

    /// <summary>
    /// Only switches owned props on; it hides none, so a prop that is showing as a preview stays.
    /// </summary>
    public void OnCollectList() => PlayerDataManager.GetCollectData().GetBuyCollectList(chapterId)?.ForEach(id => ActiveCollect(id, true));

    public void ActiveCollect(int collectId, bool isActive)
    {
        if (Find(collectId) is not (var row, var prop))
            return;
        SetCollectSprite(row, prop);
        prop.SetActiveCollect(isActive);
    }

    /// <summary>Sets a prop down that has just been bought or recoloured.</summary>
    /// <param name="isNoSelect">It was not previewed first, and so appears out of nothing.</param>
    public void SelectCompleteCollect(int collectId, bool isNoSelect, Action? endAniEvent)
    {
        if (Find(collectId) is not (var row, var prop))
        {
            // The callback runs even for an unknown prop, so that a caller waiting for the end can
            // go on.
            endAniEvent?.Invoke();
            return;
        }

        // Comes before the animation, since ShowCollect previews with a null sprite and so keeps
        // the picture set here.
        SetCollectSprite(row, prop);
        if (isNoSelect)
            prop.ShowCollect();
        else
            prop.SelectComplete();
        Celebrate(prop, eff);
        Delay(1, endAniEvent);
    }

    public void SelectColor(int collectId, int selectColorId)
    {
        if (Find(collectId) is not (var row, var prop))
            return;
        prop.ShowPreview(GetCollectColorListData(row.order)?.GetSprite(selectColorId));
        PlayOn(prop, colorEff);
    }

    /// <summary>Lights up the place where a prop is going to stand.</summary>
    public void MarkPlace(int collectId) => Find(collectId)?.Prop.ShowPlace();

    /// <summary>Clears the picture and furnishes it again, prop by prop.</summary>
    public void PlayAllCollect(Action? endEvent)
    {
        // An earlier run must end first, or both would move the same props and share effs. The
        // endEvent of a run stopped this way is not called.
        StopChapterView();
        SetActiveScene(true);
        chapterViewCoroutine = StartCoroutine(Reveal(endEvent));
    }

    public void StopChapterView()
    {
        chapterViewCoroutine?.Stop();
        // A stopped coroutine never reaches its own EndReveal, so its particle copies are cleared
        // here.
        EndReveal();
    }

    protected override void OnEnable()
    {
        // Ends a growth still under way from an earlier showing, so that two tweens do not set the
        // same scale.
        rect.KillTweens();
        rect.ScaleTo(1, 0.5f, Ease.OutQuart).From(0);
    }

    /// <summary>
    /// With five props this takes 0.5 + 0.25 + 5 × 0.4 + 1 = 3.75 seconds until endEvent.
    /// </summary>
    IEnumerator Reveal(Action? endEvent)
    {
        collectObjects.ForEach(prop => prop.HideCollect());
        // As long as HideCollect takes to shrink a prop to nothing.
        yield return CoroutineUtil.WaitForSeconds(0.5f);
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_common_popup_close);
        yield return CoroutineUtil.WaitForSeconds(0.25f);

        var rows = SpecDataManager.Instance.GetChapterSpecCollectList(chapterId) ?? [];
        foreach (var prop in collectObjects)
        {
            // A prop without a row keeps the picture it has, and still appears.
            SetCollectSprite(rows.FirstOrDefault(row => row.order == prop.collectId), prop);
            prop.ShowPreview(sprite: null);
            // Each prop gets its own copy: the next one follows after 0.4 seconds, and a single
            // shared effect would be moved away while still playing.
            effs.Add(Attach(new ParticleEffect(eff.Style)));
            Celebrate(prop, effs[^1]);
            yield return CoroutineUtil.WaitForSeconds(0.4f);
        }

        confetti.Play();
        yield return CoroutineUtil.WaitForSeconds(1);
        // Clears the state before the callback, so that a new reveal started from endEvent is not
        // wiped by this one.
        EndReveal();
        endEvent?.Invoke();
    }

    void EndReveal()
    {
        effs.ForEach(copy => copy.Destroy());
        effs.Clear();
        chapterViewCoroutine = null;
    }

    (SpecCollect Row, ChapterObject Prop)? Find(int collectId) =>
        SpecDataManager.Instance.GetSpecCollect(collectId) is { } row && collectObjects.ElementAtOrDefault(row.order - 1) is { } prop
            ? (row, prop)
            : null;

    void SetCollectSprite(SpecCollect? row, ChapterObject prop)
    {
        if (row != null)
            prop.SetSprite(GetCollectColorListData(row.order)?.GetSprite(PlayerDataManager.GetCollectData().GetSelectColorId(row.id)));
    }

    static void Celebrate(ChapterObject prop, ParticleEffect effect)
    {
        PlayOn(prop, effect);
        SoundManager.Instance.PlaySFX(E_SFX.kd_qvl_lobby_prop_Install);
    }

    static void PlayOn(ChapterObject prop, ParticleEffect effect)
    {
        (effect.Position, effect.Size) = (prop.Position, prop.Size / 2);
        effect.Play();
    }
}
