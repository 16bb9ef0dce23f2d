/*
 * Shows a flag on a new lot, pops it after a delay and hides it when the pop ends.
 * ParkingLotManager keeps one flag and plants it again for each showing.
 */
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Board.Lots;

/// <summary>Planted for a moment on a lot that has just opened.</summary>
public sealed class LotFlag : SceneObject
{
    private const float RestScale = 0.5f;
    private const float PopDelay = 1;

    private readonly BaseScale _basescale = new() { m_fInitScale = RestScale, m_fWaitTime = 0.6f, _bHideWhenEnd = true };

    /// <summary>
    /// The picture is enlarged by 1 / 0.5 = 2, which cancels the resting scale of 0.5 and shows it
    /// at its natural size.
    /// </summary>
    public LotFlag() =>
        this.With(_basescale).With(new SpriteRenderer("Board/new_lot_flag", SortOrders.Badge).Scaled(1 / RestScale));

    public void PlantOn(SceneObject ground)
    {
        ground.Add(this.At(Vector2.Zero).Scaled(RestScale));
        // The last pop left the flag hidden, so it is switched on before the next begins.
        Active = true;
        _basescale.BeginScale(bDoNotReBegin: true, PopDelay);
    }
}
