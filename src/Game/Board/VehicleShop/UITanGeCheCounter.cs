using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>A row of the vehicle shop: a card with a showpiece in a well on the left, and its details on the right.</summary>
public abstract class UITanGeCheCounter : UICounterBase
{
    public const float RowHeight = 412;

    protected const float WellSide = RowHeight - Card.LipHeight - 2 * Rim;
    protected const float DetailsWidth = ListRow.StandardWidth - WellSide - Rim - 2 * DetailsMargin;

    private const float Rim = 22;
    private const float DetailsMargin = 28;

    protected UITanGeCheCounter() => Size = new Vector2(ListRow.StandardWidth, RowHeight);

    public bool _bIsResearch { get; protected init; }
    public UITanGeCheContainer? _container { get; set; }

    /// <summary>The display key: a vehicle's level, or a hundred times the level that a research card follows.</summary>
    public int m_nLevel { get; set; }

    protected bool m_bDestroyed { get; private set; }

    public void SetVisible(bool bVisible) => Active = bVisible;

    public virtual void SetDestroyed(bool bDestroyed) => m_bDestroyed = bDestroyed;

    protected static Well NewWell() => new Well(Tone.Grey, WellSide).Docked(Anchor.TopLeft, Rim, Rim);

    protected static Widget NewDetails(params ReadOnlySpan<SceneObject> parts) =>
        new Widget().Sized(DetailsWidth, WellSide).Docked(Anchor.TopRight, DetailsMargin, Rim).With(parts);

    protected static Label NewTitle(string text = "") =>
        new Label(TextStyles.Name, text).Aligned(TextAlign.Left).Sized(DetailsWidth, 72).Docked(Anchor.Top);

    protected static T AsAction<T>(T button, float width = DetailsWidth, Vector2? corner = null) where T : KitButton =>
        button.Wide(width).Docked(corner ?? Anchor.Bottom, y: -6);
}
