/*
 * Builds the play button's face and restyles it for each stage. The constructor calls Build once;
 * after that SetLevelText calls ShowDifficulty whenever the stage is named, which shows one
 * difficulty tag or none.
 */
using Difficulty = Sorvane.Game.Stages.MapData.Difficulty;

namespace Sorvane.Lobby.Buttons;

public sealed partial class ButtonPlayGame
{
    const float TextSize = 78;

    Label textLevel = null!, expertBonus = null!;
    Node expertOutline = null!, bonusOutline = null!;

    void Build()
    {
        Size = (520, 180);
        expertBonus = new Label(TextStyle.On(Palette.Gold, 30)) { Margin = new Insets(Left: 14, Right: 14), Wraps = false };
        Face.Add(textLevel = new Label(TextStyle.On(Palette.Confirm, TextSize)) { Margin = new Insets(36, 20, 36, 16) });
        Face.Add(bonusOutline = DifficultyTag("game/badge_easy", "Lobby_Play_Bonus", Palette.Pine));
        Face.Add(expertOutline = DifficultyTag("game/badge_expert", "Lobby_Play_Expert", Palette.Coral));
        // Hangs inside the expert outline, so the bonus text appears and goes with it.
        expertOutline.Add(new Box(BoxStyle.Tag(Palette.Gold)) { expertBonus }.At(Anchor.Bottom, y: -10).Sized(290, 52));
    }

    /// <summary>
    /// The outer node fills the face, so that further parts, such as the expert bonus, can be
    /// anchored to the face's edges rather than to the tag.
    /// </summary>
    static Node DifficultyTag(Sprite badge, string nameKey, Color color) => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            new Box(BoxStyle.Tag(color))
            {
                new LocalizingText(nameKey, TextStyle.On(color, 34)) { Margin = new Insets(Left: 56, Right: 20), Wraps = false },
                new Picture(badge) { Anchor = Anchor.Left, Size = 92, X = 8 },
            }.At(Anchor.Top, x: 12, y: 4).Sized(250, 56),
        ],
    };

    void ShowDifficulty(Difficulty difficulty)
    {
        (expertOutline.Active, bonusOutline.Active) = (difficulty == Difficulty.EXPERT, difficulty == Difficulty.EASY);
        // An easy stage keeps the normal colour and differs by its tag alone.
        var color = expertOutline.Active ? Palette.Plum : Palette.Confirm;
        SetColor(color);
        // Reads Interactable, which must therefore be set before this call.
        textLevel.Style = TextStyle.On(color, Interactable ? TextSize : 48);
    }
}
