namespace Sorvane.Popups.Result;

/// <summary>The place of the piggy bank in a popup. What is put into it does the work.</summary>
public sealed class UIPiggy : Node;
