/*
 * Shows one planet's picture and name across the full row width, and remembers the planet's id.
 * SetImageAvatar fills all three from that id, which must be a key of Configures.planet.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Prestige;

/// <summary>The banner above a planet's tracks in the track manager's list.</summary>
public sealed class PreZengshouTitle : Widget
{
    private readonly Image _imgPlanetAvatar = new Image().Fill(Insets.Symmetric(0, Space.Small));
    private readonly Label _txtTitle = new Label(TextStyles.Celebration).AtMost(520).Docked(Anchor.Left, 56, 4);

    public PreZengshouTitle()
    {
        Size = new Vector2(ListRow.InnerWidth, 200 + 2 * Space.Small);
        Add(_imgPlanetAvatar);
        Add(_txtTitle);
    }

    /// <summary>
    /// SetScrollPosition in UITracksManager finds a banner by this id; it is 0 until SetImageAvatar
    /// has run.
    /// </summary>
    public int m_nPlanetId { get; private set; }

    public void SetImageAvatar(int planetId)
    {
        m_nPlanetId = planetId;
        _imgPlanetAvatar.Sprite = ResourceManager.GetInstance().GetTrackManagerCounterBg(planetId);
        _txtTitle.Text = Configures.planet[planetId].name;
    }
}
