/*
 * Lays out a fixed set of cells side by side, which the picker fills with up to CellCount spec
 * rows. ProfileSlotData.Arrange cuts its lines to the same constant.
 */
using Sorvane.Data.Tables;

namespace Sorvane.Popups.Profile;

/// <summary>A row of cells in the profile picker's list.</summary>
public sealed class UIProfileGroup : Node
{
    public const int CellCount = 4;
    const float Step = 200;

    readonly UiProfileImage[] profileSlots;

    public UIProfileGroup(float height)
    {
        Size = (Step * CellCount, height);
        // The half step centres a cell in its column: 100, 300, 500 and 700.
        profileSlots = [.. Enumerable.Range(0, CellCount).Select(i => new UiProfileImage().At(Anchor.TopLeft, Step * (i + 0.5f), -95))];
        Children = profileSlots;
    }

    public UIProfileGroup SetClick(Action<int> clickEvent)
    {
        foreach (var cell in profileSlots)
            cell.clickEvent = clickEvent;
        return this;
    }

    public void SetProfileIcons(List<SpecProfile> rows)
    {
        foreach (var (i, cell) in profileSlots.Index())
        {
            // A short last line hides its spare cells; rows beyond CellCount would not be shown.
            cell.Active = i < rows.Count;
            if (cell.Active)
                cell.SetSlot(rows[i]);
        }
    }
}
