/*
 * Switches between the two sets of stages by flipping a static flag that the manager reads for
 * each load and save. The flag lives outside the panel, so a newly created panel draws itself from
 * it.
 */
using Sorvane.Editor.Controls;

namespace Sorvane.Editor.Panels;

/// <summary>The switch between the stages that players meet and the challenge set.</summary>
public sealed class MapToolChallengeMode : MapToolPanel
{
    readonly ToolToggle btn = new("Challenge set") { Width = 200 };
    readonly Box challengeTitle = new(BoxStyle.Tag(Palette.Coral)) { Size = (170, 34), Y = -42, SortingOrder = 1 };

    public MapToolChallengeMode()
    {
        challengeTitle.Add(new Label(TextStyle.On(Palette.Coral, 22), "CHALLENGE"));
        Children = [btn, challengeTitle];
        btn.Clicked += Switch;
    }

    public static ref bool isChanllengeMode => ref App.Static(false);

    protected override void OnCreate() => Refresh();

    void Switch()
    {
        isChanllengeMode = !isChanllengeMode;
        Refresh();
        // The flag is already flipped, so this asks for the same stage number in the other set.
        Tool.LoadNowMap();
    }

    void Refresh() => btn.IsOn = challengeTitle.Active = isChanllengeMode;
}
