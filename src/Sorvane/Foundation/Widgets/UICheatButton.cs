namespace Sorvane.Foundation.Widgets;

/// <summary>The place of a developer's shortcut. In the released game, a tap on it does nothing.</summary>
public sealed class UICheatButton : Button;
