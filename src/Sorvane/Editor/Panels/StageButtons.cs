/*
 * Stage commands of the level editor as ready-made buttons; each lambda looks up
 * MapToolManager.Instance only when it runs, so building a button does not need the manager yet.
 */
using Sorvane.Editor.Controls;

namespace Sorvane.Editor.Panels;

public sealed class MapToolButtonCopy() : ToolButton("Copy", Palette.Sky, 120, () => MapToolManager.Instance.CopyMap());

public sealed class MapToolButtonPaste() : ToolButton("Paste", Palette.Sky, 120, () => MapToolManager.Instance.PasteMap());

public sealed class MapToolButtonPlay() : ToolButton("Play test", Palette.Plum, 160, () => MapToolManager.Instance.PlayGame());

public sealed class MapToolButtonSave() : ToolButton("Save", Palette.Confirm, 150, () => MapToolManager.Instance.SaveMap());
