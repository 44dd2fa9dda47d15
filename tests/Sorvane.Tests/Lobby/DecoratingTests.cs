/*
 * Buys, recolours and views lobby props through a booted game, up to the end of a chapter and of
 * all chapters. BootWithProps sets the starting point: the number of props owned and, where it
 * matters, stage and money. The driving helpers then open popups, pick cards and choose colours,
 * and the tests compare the saved collection and money with what stands in the lobby. Many tests
 * end in AssertFree, which shows that no popup or overlay still holds the lobby.
 */
using Sorvane.Data;
using Sorvane.Data.Collection;
using Sorvane.Data.Options;
using Sorvane.Data.Tables;
using Sorvane.Data.Wallet;
using Sorvane.Lobby;
using Sorvane.Lobby.CurrencyBar;
using Sorvane.Lobby.Home;
using Sorvane.Lobby.Props;
using Sorvane.Popups.Collection;
using Sorvane.Tools.Driving;

namespace Sorvane.Tests.Lobby;

public sealed class DecoratingTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Fetched anew on each use, like Coins, so that the values are the current ones after a
    /// restart.
    /// </summary>
    static UserCollectData Collection => PlayerDataManager.GetCollectData();

    static int Coins => PlayerDataManager.GetCoinAmount();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_prop_is_paid_for_once_and_stands_in_its_colour_after_a_restart()
    {
        game.BootWithProps(props: 4);

        game.InstallProp(color: 2);

        Assert.IsType<PopupCollectShop>(game.TopPopup);
        Assert.Equal(500 - Row(5).price, PlayerDataManager.GetGoldAmount());
        game.Restart();
        Assert.Equal(5, ShownProps().Count);
        // The colour index counts from 0 and the picture names from 1, so colour 2 is shown by a
        // name ending in _3.
        Assert.EndsWith("_3.svg", Prop(5).GetCollectSprite!.Name);
    }

    /// <summary>
    /// A chapter has eight props, so with seven owned only the eighth is left to offer.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 2, 3 })]
    [InlineData(7, new[] { 8 })]
    public void The_shop_offers_the_next_two_props_but_the_first_alone(int owned, int[] offered) =>
        Assert.Equal(offered, game.BootWithProps(owned).OpenPropShop().All<UICollectSlot>().Select(slot => slot.specCollect.id));

    /// <summary>
    /// With one prop owned, props 2 and 3 are both on offer but lack different things: coins for
    /// one, level for the other. Prop 5 is paid in gold.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Lobby_Home_Chapter_Lack_Coin_Title")]
    [InlineData(1, 3, "Lobby_Home_Chapter_Lack_Level_Title")]
    [InlineData(4, 5, "Lobby_Home_Chapter_Lack_Gold_Title")]
    public void A_prop_out_of_reach_says_what_is_missing(int owned, int wanted, string titleKey)
    {
        game.BootWithProps(owned, money: 0).PickProp(wanted).WaitFor<PopupCollectLack>();

        Assert.True(game.ShowsKey(titleKey));
        Assert.False(game.Find<UICollectAlram>().IsShown);
    }

    [Fact]
    public void Pressing_both_cards_at_once_installs_one_prop()
    {
        game.BootWithProps(props: 1, stage: 10).OpenPropShop();

        // The list is taken before the first tap, and the taps go straight to the host with no
        // waiting in between, so the second card is pressed before the first can have led away.
        game.All<UICollectSlot>().ForEach(slot => game.Host.Tap(slot.buyBtn.WorldBounds.Center));
        game.ChooseColor(0).WaitFor<PopupCollectShop>();

        // One prop from the start and one bought; a single popup open means the second press left
        // nothing behind.
        Assert.Equal((2, 1), (Collection.GetCollectCount(), PopupManager.Instance.GetOpendPopupCount()));
    }

    [Fact]
    public void Backing_out_of_the_colours_buys_nothing_and_gives_the_lobby_back()
    {
        // A swatch is picked before going back, so a choice without confirmation must cost
        // nothing.
        game.BootWithProps(props: 4).PickProp(5).Tap<ColorSwatch>().Back().WaitFor<PopupCollectShop>();

        Assert.Equal((4, 500), (ShownProps().Count, PlayerDataManager.GetGoldAmount()));
        game.Back();
        AssertFree();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Recolouring_is_free_and_can_be_called_off(bool confirms)
    {
        game.BootWithProps(props: 4).OpenPropShop().TapText("Popup_Collect_Change_Title").WaitFor<PopupCollectChange>();
        // Prop 4 is owned as well but is not in the list.
        Assert.Equal([1, 2, 3], game.All<CollcectChangeSlot>().Select(slot => slot.specCollect!.id).Order());

        game.Tap(game.Find<CollcectChangeSlot>(slot => slot.specCollect!.id == 2).changeBtn);
        // Both ways select the second colour; only ChooseColor confirms it. Backing out must leave
        // the first colour's picture, _1.
        if (confirms)
            game.ChooseColor(1);
        else
            game.Tap(game.WaitFor<PopupCollectColorSelect>().FindAll<ColorSwatch>()[1]).Back();
        game.WaitFor<PopupCollectChange>();

        Assert.EndsWith(confirms ? "_2.svg" : "_1.svg", Prop(2).GetCollectSprite!.Name);
        Assert.Equal(500, Coins);
        game.Back().WaitFor<PopupCollectShop>();
        game.Back();
        AssertFree();
    }

    /// <summary>
    /// The seed fixes the sequence of choices, so a failing walk can be repeated.
    /// </summary>
    [Theory]
    [InlineData(0, LobbyTapType.Home)]
    [InlineData(1, LobbyTapType.Home)]
    [InlineData(2, LobbyTapType.ChapterSelect)]
    public void Random_taps_and_back_keys_never_strand_the_lobby(int seed, LobbyTapType page)
    {
        game.BootWithProps(props: 14).GoToPage(page);
        var trays = 0;
        PopupManager.Instance.Opened += popup => trays += popup is PopupCollectColorSelect ? 1 : 0;
        var random = new Random(seed);
        for (var step = 0; step < 250; step++)
        {
            // Listed again at each step, because the last one may have opened or closed something.
            var buttons = game.All<Button>().FindAll(button => IsPartOfDecorating(button) && game.CanTap(button));
            // One step in eight taps far from the centre, where no listed button is aimed at; one
            // in six of the rest presses Back.
            if (random.Next(8) == 0)
                game.Host.Tap((-500, -500));
            else if (random.Next(6) == 0)
                game.Back();
            else if (buttons.Count > 0)
                game.Host.Tap(buttons[random.Next(buttons.Count)].WorldBounds.Center);
            // Waits between 0 and 1.2 seconds, so that some taps land while popups are still
            // moving.
            game.Wait(random.NextSingle() * 1.2f);
        }

        // Back is pressed only while the lobby is not free, at most 20 times; whatever is still
        // open then fails AssertFree.
        for (var step = 0; step < 20 && !game.Wait(2).IsLobbyFree(); step++)
            game.Back();
        AssertFree();
        // Without this, a walk that never reached the colour choice would pass without testing
        // much.
        Assert.True(trays > 0);

        // In a popup, the namespace decides. Outside one, the button must be under the lobby and
        // of one of the three types; the type pattern binds as a whole, so the lobby condition
        // holds for all three.
        static bool IsPartOfDecorating(Button button) => button.FindAbove<Popup>() is { } popup
            ? popup.GetType().Namespace == typeof(PopupCollectShop).Namespace
            : button.FindAbove<UILobby>() != null && button is HomeButton or RoundButton or ActionButton;
    }

    [Fact]
    public void The_last_prop_pays_the_chapter_and_leads_to_the_next()
    {
        game.BootWithProps(props: 7).InstallProp();
        // Read after the last prop is paid for, so that the difference at the end is the chapter
        // reward alone.
        var before = Coins;

        game.ClaimChapterReward();

        Assert.Equal(E_Popup.PopupShopSpecialPack, game.TopPopup!.type);
        Assert.Equal((2, 0), (UILobby.Instance.GetNowChapterScene()!.chapterId, ShownProps().Count));
        game.Wait(1).Back();
        AssertFree();
        Assert.False(game.GoToPage(LobbyTapType.ChapterSelect).ChapterRow(2).IsLocked);
        game.Restart();
        Assert.Equal(before + CoinReward(chapter: 1), Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_game_during_the_celebration_keeps_the_reward_and_pays_it_once(bool quits)
    {
        // Waits only until the data says the chapter is clear, which is while the celebration is
        // still to come or running.
        game.BootWithProps(props: 7).PickProp(8).WaitUntil(() => Collection.IsChapterClear(1), "the last prop");
        var before = Coins;

        if (quits)
        {
            // Nothing is claimed here: the reward must arrive although the player never saw it
            // handed out.
            game.Restart();
        }
        else
        {
            game.Host.Background(TimeSpan.FromSeconds(5));
            game.ClaimChapterReward();
        }

        Assert.Equal(before + CoinReward(chapter: 1), Coins);
    }

    [Fact]
    public void A_lobby_that_is_replaced_during_the_unlock_takes_its_overlay_along()
    {
        // Going back out starts the unlock, and the lobby is replaced while its loading overlay is
        // up.
        game.BootWithProps(props: 7).InstallProp().Back().Wait(1).Back().WaitUntil(Loading.Instance.IsLoading, "the unlock");

        game.ReloadLobby().SkipGreetings();

        AssertFree();
    }

    [Fact]
    public void A_rich_player_furnishes_all_fourteen_chapters_and_is_told_that_they_were_the_last()
    {
        game.GoOnline();
        game.BootWithProps(props: 0, stage: 1000, money: 99_999);
        List<E_Popup> opened = [];
        PopupManager.Instance.Opened += popup => opened.Add(popup.type);

        // Thirteen chapters of eight props make 104; the fourteenth has to be downloaded before
        // its eight can be bought.
        Assert.Equal(13 * 8, game.InstallAffordableProps());
        Assert.Equal(8, game.DownloadChapter(14).InstallAffordableProps());

        // Only the last three popups count: after the final chapter a notice comes where a next
        // chapter would have opened.
        Assert.Equal([E_Popup.PopupChapterClear, E_Popup.PopupRewardGet, E_Popup.PopupNotice], opened[^3..]);
        Assert.True(game.OpenPropShop().ShowsKey("Popup_Max_Chapter_Desc"));
    }

    [Fact]
    public void A_finished_chapter_can_be_looked_at_recoloured_and_left_at_any_moment()
    {
        // Ten props are the eight of chapter 1 and two of chapter 2, which is therefore the
        // current one.
        game.BootWithProps(props: 10).GoToPage(LobbyTapType.ChapterSelect);
        // Left after 0.3 seconds, before the view has settled; chapter 2 must be back with its two
        // props.
        game.Tap(game.ChapterRow(1).viewBtn).Wait(0.3f).Back();
        AssertFree();
        Assert.Equal((2, 2), (UILobby.Instance.GetNowChapterScene()!.chapterId, ShownProps().Count));

        game.Tap(game.ChapterRow(1).changeProbBtn).Wait(1);
        Assert.Equal(8, ShownProps().Count);

        // Left by the dimmer, the list must still bring the view's buttons back.
        game.TapText("Popup_Collect_Change_Title").Wait(1).Host.Tap((0, -930));
        game.Tap<RoundButton>(button => button.Symbol.Sprite == (Sprite)"ui/back");
        AssertFree();
    }

    [Fact]
    public void The_nudge_to_play_on_comes_once_on_a_device()
    {
        game.BootWithProps(props: 0, money: 0);
        // The option is switched on in the loaded table, and InitOption has to run afterwards for
        // the new value to be taken up.
        SpecDataManager.specData.specOption.Single(row => row.option_id == "FIRST_FORCE_PLAY_POPUP_ONOFF").value = "1";
        OptionDataManager.InitOption();

        Assert.IsType<PopupCollectLack>(game.InstallProp().TopPopup);

        // Grants exactly the price of prop 2, so the second install is not stopped by a lack of
        // coins and any popup left on top would be the nudge again.
        game.Player.AchiveCurrency(CurrencyType.Coin, Row(2).price, default);
        Assert.Null(game.Back().InstallProp().TopPopup);
    }

    [Fact]
    public void The_page_of_all_props_buys_like_the_shop()
    {
        // Puts the page straight into the lobby scene, without the popup that normally leads to
        // buying.
        game.BootWithProps(props: 0).Find<SceneLobby>().Add(new UICollectShop { Anchor = Anchor.Fill });

        game.Tap(game.Find<UICollectSlot>().buyBtn).ChooseColor(0);

        Assert.True(Collection.IsHaveCollect(1));
    }

    /// <summary>
    /// Units step by 1024: 51,200 / 1024 = 50 kb. 204,800 bytes are 200 kb but are already given in
    /// mb, 0.195 rounded to 0.20.
    /// </summary>
    [Theory]
    [InlineData(512, "512.00byte")]
    [InlineData(51_200, "50.00kb")]
    [InlineData(204_800, "0.20mb")]
    public void The_download_question_names_the_size(long bytes, string size)
    {
        var popup = game.BootWithProps(props: 0)
            .Open<PopupDownloadBundle>(E_Popup.PopupDownloadBundle, popup => popup.SetDownloadDesk(bytes, () => { }));

        Assert.Contains(size, popup.FindAll<Paragraph>()[0].Text);
    }

    void AssertFree()
    {
        // The wait lets closing popups finish before the lobby is judged.
        Assert.True(game.Wait(1.5f).IsLobbyFree());
        Assert.True(CoinMainUI.Instance.IsShown);
    }

    /// <summary>
    /// A prop counts once all its pictures are at full scale, so one that is hidden or still
    /// growing is left out.
    /// </summary>
    List<ChapterObject> ShownProps() => game.All<ChapterObject>().FindAll(prop => prop.FindAll<Picture>().All(part => part.Scale == 1));

    ChapterObject Prop(int order) => game.Find<ChapterObject>(prop => prop.collectId == order);

    static SpecCollect Row(int collectId) => SpecDataManager.Instance.GetSpecCollect(collectId)!;

    /// <summary>
    /// Single makes the test fail if a chapter has no coin reward or more than one.
    /// </summary>
    static int CoinReward(int chapter) =>
        SpecDataManager.Instance.GetSpecChapter(chapter)!.GetRewardDatas().Single(reward => reward.type == RewardType.Coin).amount;
}
