/*
 * Shows one arrow for each vehicle that the current track may run, and lights as many as are
 * running. ReArrangeArrow takes the capacity, places arrows, plate and count, then calls
 * UpdateRunningPlaneNum, which refreshes the running number, the text and the lights. The queries
 * about capacity and running vehicles answer from these kept numbers, so they are only as fresh as
 * the last such call. Until the first ReArrangeArrow the capacity is 0 and CheckIfCanRun is false.
 */
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Airline;

/// <summary>The arrows on the left straight: how many vehicles may run, and how many do.</summary>
public sealed class StartBelt : SceneObject
{
    public const int MAX_START_ARROW_NUM = 14;

    private const float m_fGap = 0.4f;
    private const float m_fGapBetweenArrowAndText = 0.62f;
    private const float m_fAirlineHalfWidth = BoardLayout.RoadWidth / 2;
    private const float PlateMargin = 24;
    private const float CountWidth = 88;

    private readonly StartRunArrow[] m_aryStartArrows =
        [.. Enumerable.Range(0, MAX_START_ARROW_NUM).Select(_ => new StartRunArrow().Inactive())];

    private readonly SceneObject _containerArrow = new("Arrows");
    private readonly Image _plate =
        new Image("Board/belt_plate").With(new WidgetLayer(LayerSpace.World, SortOrders.TrackMarkings));
    private readonly Image _srTxtNumBg = new("Board/belt_count");
    private readonly Label _txtNumOfRunningPlane = new Label(TextStyles.Tag).AtMost(CountWidth);
    private readonly Widget _count = new() { new WidgetLayer(LayerSpace.World, SortOrders.Badge) };
    private int m_nStartArraowNum;
    private int m_nCurNum;
    private bool m_bHasNewAirline;

    public StartBelt() =>
        this.With(_plate, _containerArrow.With(m_aryStartArrows), _count.With(_srTxtNumBg, _txtNumOfRunningPlane));

    protected override int StartOrder => StartOrders.TrackListeners;

    public static StartBelt GetInstance() => Scene.Current.Get<StartBelt>();

    public int GetRunningPlanesNum() => m_nCurNum;

    public int GetStartArrowNum() => m_nStartArraowNum;

    public bool CheckIfCanRun() => m_nCurNum < m_nStartArraowNum;

    public bool CheckIfHasNewAirline() => m_bHasNewAirline;

    public Vector2 GetArrowContainerAbsolutePos() => _containerArrow.WorldPosition;

    /// <summary>Just above the lane's top arrow: a hand that points there hangs clear of the count below the lane.</summary>
    public Vector2 GetLaneTopAbsolutePos() =>
        _containerArrow.WorldPosition + new Vector2(0, m_nStartArraowNum * m_fGap / 2 + m_fGap);

    /// <summary>The start lane's plate and its count, in screen pixels.</summary>
    public Rect GetLaneScreenRect() => Rect.Union([_plate.ScreenRect, _srTxtNumBg.ScreenRect]);

    /// <summary>
    /// Hides only the plate and the count's background; the arrows and the number stay.
    /// </summary>
    public void SetArrowBgVisible(bool bVisible) => _plate.Active = _srTxtNumBg.Active = bVisible;

    /// <summary>
    /// Clears the number but not the arrows on show. The next ReArrangeArrow with a capacity above
    /// 0 then counts as growth and sets m_bHasNewAirline.
    /// </summary>
    public void Reset() => m_nStartArraowNum = 0;

    /// <param name="nNum">0 takes the capacity from the current track.</param>
    public void ReArrangeArrow(int nNum = 0)
    {
        int capacity = Math.Min(nNum == 0 ? Main.CurrentTrack.GetStartArrowNum() : nNum, MAX_START_ARROW_NUM);
        // Compared before the old capacity is overwritten. It is true only if this call raised the
        // capacity, so a second call with the same one clears it.
        m_bHasNewAirline = m_nStartArraowNum < capacity;
        m_nStartArraowNum = capacity;

        // Centres the column on the container: 5 arrows give -0.8, so they stand at -0.8, -0.4, 0,
        // 0.4 and 0.8, and the count at -1.42.
        float lowest = -(capacity - 1) * m_fGap / 2;
        for (int i = 0; i < m_aryStartArrows.Length; i++)
            m_aryStartArrows[i].At(0, lowest + i * m_fGap).Active = i < capacity;
        // The plate is a widget measured in pixels, while the arrows stand in world units, hence
        // the conversion.
        _plate.Height = capacity * m_fGap * Camera.PixelsPerUnit + PlateMargin;
        _count.Position = new Vector2(0, lowest - m_fGapBetweenArrowAndText);
        UpdateRunningPlaneNum();
    }

    public void UpdateRunningPlaneNum()
    {
        m_nCurNum = Main.CurrentTrack.GetCurRunningAutoNum();
        _txtNumOfRunningPlane.Text = $"{m_nCurNum}/{m_nStartArraowNum}";
        for (int i = 0; i < m_aryStartArrows.Length; i++)
            m_aryStartArrows[i].IsLit = i < m_nCurNum;
    }

    /// <summary>Whether a point lies anywhere on the road, not only on the belt.</summary>
    public bool CheckIfPlaneOn(Vector2 pos, out Main.ePosType ePos)
    {
        // Where two segments meet, both can contain the point, and the one with the lower index
        // wins. A miss also gives left, so only the return value tells it from a hit there.
        var hit = AirlineManager.GetInstance().Segments.FirstOrDefault(segment => segment.Contains(pos, m_fAirlineHalfWidth));
        ePos = hit?.Type ?? Main.ePosType.left;
        return hit is not null;
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start() => ItemSystem.GetInstance().eventOnItemListUpdate += () => ReArrangeArrow();
}
