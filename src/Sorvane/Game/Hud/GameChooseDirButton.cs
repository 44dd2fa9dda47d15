using Sorvane.Data;

namespace Sorvane.Game.Hud;

/// <summary>An arrow that points to the side of the screen where the holder is not.</summary>
public sealed class GameChooseDirButton : Button
{
    readonly Picture upImage = new("ui/down") { Rotation = 180 }, downImage = new("ui/down");

    public GameChooseDirButton() => (Size, Children) = (downImage.Size, [upImage, downImage]);

    protected override void OnStart()
    {
        downImage.Active = PlayerDataManager.Instance.IsTileStockDirUp();
        upImage.Active = !downImage.Active;
    }
}
