namespace Sorvane.Lobby.Buttons;

/// <summary>What a press does, as a component for a button of any look: <c>new RoundButton(…) { new ButtonRate() }</c>.</summary>
public abstract class ButtonAction : Component
{
    protected override void OnCreate() => ((Button)Node).Clicked += OnClick;

    protected abstract void OnClick();
}
