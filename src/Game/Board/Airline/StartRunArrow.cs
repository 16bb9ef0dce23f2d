using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Board.Airline;

/// <summary>One place on the track, lit while a vehicle takes it.</summary>
public sealed class StartRunArrow : SceneObject
{
    private readonly SpriteRenderer m_srBg = new("Board/belt_arrow_off", SortOrders.TrackMarkings + 1);
    private readonly SpriteRenderer m_srMain = new("Board/belt_arrow_on", SortOrders.TrackMarkings + 2);

    public StartRunArrow() => this.With(m_srBg, m_srMain);

    public bool IsLit
    {
        get => m_srMain.Active;
        set => m_srMain.Active = value;
    }
}
