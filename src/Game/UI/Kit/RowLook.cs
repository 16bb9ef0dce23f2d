/*
 * Picks the card picture of a ListRow, which falls back to the normal card.
 */
namespace OrbitHaulers.Game.UI.Kit;

public enum RowLook
{
    Normal,
    Locked,
    Selected,
}
