/*
 * Arranges cards in a three-column grid whose gaps are already taken off CardWidth.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>Cards of <see cref="CardWidth"/>, three across.</summary>
public class PreGridGroupNormal : PreGroupBase
{
    public const float CardWidth = (ListRow.StandardWidth - (Columns - 1) * Gap) / Columns;

    private const int Columns = 3;
    private const float Gap = 14;

    private readonly Grid _cells = new(Columns, Gap, Space.Small);

    public PreGridGroupNormal() : base(ShopGroupType.GroupGridThree) => base.Add(_cells);

    /// <summary>
    /// Hides the base method rather than overriding it, so a call through a base-type reference
    /// would bypass the grid.
    /// </summary>
    public new void Add(SceneObject card) => _cells.Add(card);
}
