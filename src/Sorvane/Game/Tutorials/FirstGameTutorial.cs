using Sorvane.Data.Save;
using Sorvane.Game.Stages;

namespace Sorvane.Game.Tutorials;

/// <summary>A step of the first stage: one tile of the triple that lies ready in its bottom row.</summary>
public abstract class FirstGameTutorial(int x, InitialLaunchFunnelSteps? funnelStep, ITutorial next)
    : TutorialStep("Tutorial_First_Game_1", funnelStep)
{
    readonly TilePos pos = new(floor: 1, x, y: 4);

    public override void EndEvent()
    {
        base.EndEvent();
        Game.ClickTile(pos);
    }

    public override Node? GetBlockerTarget() => Game.GetGameTile(pos);

    public override ITutorial NextTutorial() => next;

    public override Node GetSubBlockTarget() => Game.GetStockTileBoard();
}

public sealed class Tutorial_FirstGame_1() : FirstGameTutorial(x: 4, InitialLaunchFunnelSteps.Tutorial_01_1, new Tutorial_FirstGame_2());

public sealed class Tutorial_FirstGame_2() : FirstGameTutorial(x: 8, funnelStep: null, new Tutorial_FirstGame_3());

public sealed class Tutorial_FirstGame_3() : FirstGameTutorial(x: 12, InitialLaunchFunnelSteps.Tutorial_01_2, new Tutorial_FirstGame_4());

/// <summary>Warns of a full holder, while the first triple pops in it.</summary>
public sealed class Tutorial_FirstGame_4() : TutorialStep("Tutorial_First_Game_2", InitialLaunchFunnelSteps.Tutorial_01_3)
{
    public override Node GetBlockerTarget() => Game.GetStockTileBoard();

    public override Vec2 GetPadding() => 10;

    public override bool CanAnywhereTouch() => true;
}
