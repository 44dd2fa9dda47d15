using Sorvane.Data;
using Sorvane.Data.Tables;
using Sorvane.Foundation.Resources;
using Sorvane.Foundation.Scrolling;

namespace Sorvane.Lobby.Chapters;

/// <summary>The list of chapters, climbing from the first at the bottom. One that is not built in joins it when it is reached.</summary>
public sealed class UILobbyChapterSelect : UILobbyContent
{
    readonly Column layout = new(Gap.Wide) { Padding = new Insets(Top: PageFrame.Overhang + Gap.Normal, Bottom: 70) };
    readonly List<UILobbyChapterSlot> slotList = [];
    readonly ScrollRectEx scroll;
    int nowChapter = -1;

    public UILobbyChapterSelect()
    {
        Add(new PageFrame(LobbyTapType.ChapterSelect, "Lobby_Tab_Chapters")
        {
            (scroll = new ScrollRectEx(Axis.Vertical, layout) { Anchor = Anchor.Fill }),
        });
        foreach (var chapter in SpecDataManager.specData.specChapter)
        {
            if (ResourceManager.Instance.IsLocalChapter(chapter.id) || chapter.id <= CurrentChapter)
                AddSlot(chapter);
        }
    }

    static int CurrentChapter => PlayerDataManager.GetCollectData().GetLastChapter();

    public override void ShowContent()
    {
        base.ShowContent();
        Refresh();
    }

    public UILobbyChapterSlot? GetSlot(int chapterId) => slotList.Find(slot => slot.chapterId == chapterId);

    /// <summary>Shows a chapter that has just been reached as still locked, until <see cref="SetUnLockChapter"/>.</summary>
    public void SetLock(int chapterId)
    {
        Active = true;
        CheckSlot(chapterId);
        SetScrollPos(chapterId);
        GetSlot(chapterId)?.HoldLock();
    }

    public void SetUnLockChapter(int chapterId, Action endEvent)
    {
        CheckSlot(chapterId);
        GetSlot(chapterId)?.UnLockChapter(endEvent);
    }

    // So that the page is right while it is still sliding in.
    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        CheckSlot(CurrentChapter);
        slotList.ForEach(slot => slot.Refresh());
        SetScrollPos(CurrentChapter);
    }

    // Scrolls only when the chapter is another, so that the player finds the list where it was left.
    void SetScrollPos(int chapterId)
    {
        if (nowChapter == chapterId)
            return;
        nowChapter = chapterId;
        scroll.ScrollTo((UILobbyChapterSlot.RowHeight + layout.Spacing) * (slotList.Count - chapterId));
    }

    void CheckSlot(int chapterId)
    {
        if (GetSlot(chapterId) == null && SpecDataManager.Instance.GetSpecChapter(chapterId) is { } chapter)
            AddSlot(chapter);
    }

    void AddSlot(SpecChapter chapter)
    {
        var slot = layout.Attach(new UILobbyChapterSlot());
        slot.SiblingIndex = 0;
        slot.SetChapter(chapter);
        slotList.Add(slot);
    }
}
