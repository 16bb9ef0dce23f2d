using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.World.Decorations;

/// <summary>A track's prestiges as stars.</summary>
public sealed class UIStars : Row
{
    private const string Filled = "Icon/star";
    private const string Empty = "Icon/star_empty";

    private readonly Image[] _stars;
    private readonly eStarType m_nStarType;
    private int _shown = -1;

    public UIStars(int count = 3, float side = 44, eStarType type = eStarType.row)
    {
        m_nStarType = type;
        _stars = [.. Enumerable.Range(0, count).Select(_ => new Image().Sized(side))];
        Add(_stars);
        SetStarLevel(0);
    }

    public enum eStarType
    {
        /// <summary>Every star, filled or empty.</summary>
        row = 0,

        /// <summary>Only the stars that are earned, and one grey star for none.</summary>
        earned = 1,
    }

    /// <summary>Shows the prestiges of whichever track is entered.</summary>
    public bool m_bCurTrack { get; init; }

    public void SetStarLevel(int n)
    {
        if (n == _shown)
            return;

        _shown = n;
        for (int i = 0; i < _stars.Length; i++)
        {
            _stars[i].Show(i < n ? Filled : Empty);
            _stars[i].Active = m_nStarType == eStarType.row || (n <= _stars.Length && i < Math.Max(n, 1));
        }
    }

    protected override void OnCreate()
    {
        if (m_bCurTrack)
            MapManager.GetInstance().eventOnEnterTrack += ShowCurrentTrack;
    }

    private void ShowCurrentTrack(int nTrackId) => SetStarLevel(MapManager.GetInstance().GetCurDistrict().GetPrestigeTimes());
}
