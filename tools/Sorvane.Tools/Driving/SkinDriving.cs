using Sorvane.Lobby;
using Sorvane.Lobby.Skins;

namespace Sorvane.Tools.Driving;

/// <summary>What a player does on the page of tile skins.</summary>
public static class SkinDriving
{
    public static UITileSkinSlot SkinRow(this TestGame game, int skin) => game.Find<UITileSkinSlot>(row => row.specTileSkin?.id == skin);

    /// <summary>Goes to the page, waits for the skin to unlock, and taps its price.</summary>
    public static TestGame BuySkin(this TestGame game, int skin) => game.TapSkinButton(skin);

    /// <summary>Goes to the page and puts an owned skin to use.</summary>
    public static TestGame UseSkin(this TestGame game, int skin) => game.TapSkinButton(skin);

    // A row shows its price until it is owned, and then the button that selects it.
    static TestGame TapSkinButton(this TestGame game, int skin)
    {
        ActionButton? Button() => game.SkinRow(skin).FindAll<ActionButton>().SingleOrDefault();
        game.GoToPage(LobbyTapType.Option).WaitUntil(() => Button() != null, $"a button on skin {skin}");
        return game.ScrollAndTap(Button()!).Wait(0.5f);
    }
}
