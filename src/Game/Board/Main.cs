using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board;

/// <summary>The merge board: its lots, the start belt and the recycle box, and the tuning that all vehicles share.</summary>
public sealed partial class Main : SceneObject
{
    public const int MAX_LOT_NUM = Def.MAX_LOT_NUM;
    public const int MAX_LOT_NUM_NATURAL = MAX_LOT_NUM;
    public const int MIN_LOT_NUM = MAX_LOT_NUM;

    // Timed so that the two halves of a merge meet just as its burst goes off.
    public const float MERGE_OFFSET = 0.5f;
    public const float MERGE_TIME = 0.1f;
    public const float MERGE_WAIT_TIME = 0.04f;
    public const float m_fMergeMoveSpeed = MERGE_OFFSET / MERGE_TIME * Time.FixedDeltaTime;

    public const float m_fRunningAutoLotAvatarAlpha = 0.45f;
    public const float m_fBoxJumpTime = 0.3f;
    public const float m_fBoxJumpHeight = 0.5f;
    public const float m_fBoxJumpInterval = 2;

    public static readonly Color m_colorWhenDarggingOver = Palette.DropTarget;

    private const int NoActivityText = 11004;

    private readonly Lot[] m_aryLots = [.. Enumerable.Range(0, MAX_LOT_NUM).Select(id => new Lot(id))];
    private readonly StartBelt m_StartBelt = new StartBelt().At(BoardLayout.StartBelt);
    private readonly TweenRecycleBox _tweenRecycleBox = new TweenRecycleBox().At(BoardLayout.RecycleBox);
    private readonly SceneObject _containerRunningPlanes = new("RunningPlanes");
    private float m_f10SecLoopElapse;

    public Main()
    {
        var touchArea = new BoxCollider(Screen.Size / Camera.PixelsPerUnit);
        touchArea.Pressed += () => DoMouseDown(bIgnoreUI: false);
        touchArea.Released += () => DoMouseUp(bIgnoreUI: false);
        var developerSwitch =
            new BoxCollider(BoardLayout.DeveloperSwitch.Size, BoardLayout.DeveloperSwitch.Center) { Priority = 1 };
        developerSwitch.Released += OnClickButton_ShowMeTheCheat;
        this.With(touchArea).With(developerSwitch).With(m_StartBelt, _tweenRecycleBox, _containerRunningPlanes);
    }

    public enum ePlaneStatus
    {
        idle = 0,
        running_on_airline = 1,
        dragging = 2,
        running_to_lot = 3,
        merging = 4,
        treasure_box = 5,
    }

    /// <summary>The segments of the track, clockwise: straights are even and turns odd.</summary>
    public enum ePosType
    {
        left = 0,
        left_top = 1,
        top = 2,
        right_top = 3,
        right = 4,
        right_bottom = 5,
        bottom = 6,
        left_bottom = 7,
        count = 8,
    }

    public float TURN_RADIUS { get; set; }
    public float LENGTH_OF_TURN { get; set; }

    /// <summary>The nominal length of a lap, which sets the speeds. It is not the measured length of the loop.</summary>
    public float PERIMETER { get; set; }

    public static Main GetInstance() => Scene.Current.Get<Main>();

    /// <summary>The device's local time: the clock of income, offline earnings, research, adventures and boosts.</summary>
    public static DateTime GetSystemTime() => Time.LocalNow;

    /// <summary>Where a vehicle rests in its lot's space.</summary>
    public Vector2 GetLocalPosOnLot() => BoardLayout.RestPoint;

    public float GetBoxJumpV0() => ZandrelMath.GetV0(m_fBoxJumpHeight, m_fBoxJumpTime);

    public float GetBoxJumpA() => ZandrelMath.GetA(m_fBoxJumpHeight, m_fBoxJumpTime);

    public bool CheckIfCanRun() => m_StartBelt.CheckIfCanRun();

    public void BeginRun(Plane plane) => plane.SetParent(_containerRunningPlanes, keepWorldPosition: true);

    /// <summary>The point counts on a straight, and the angle in a turn.</summary>
    public void RandomPlaneRunningPos(out float x, out float y, out ePosType ePos, out float fAngle)
    {
        ePos = (ePosType)ZandrelMath.GetRandomIndex(0, (int)ePosType.count);
        fAngle = ZandrelMath.GetRandomValue(0, TrackSegment.TurnDegrees);
        var segment = AirlineManager.GetInstance().GetSegment(ePos);
        var point = Vector2.Lerp(segment.Start, segment.End, ZandrelMath.GetRandomValue(0, 1));
        (x, y) = (point.X, point.Y);
    }

    public void BoxJump()
    {
        foreach (var lot in m_aryLots)
            lot.GetPlane()?.BeginBoxJump();
    }

    public void AdjustSomePosition()
    {
        foreach (var part in (SceneObject[])[m_StartBelt, _tweenRecycleBox, .. m_aryLots])
            KelbSceneManager.GetInstance().DoAdjust(part);
    }

    public void OnClick_OpenActivityPanel() => Toast(NoActivityText);

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Update()
    {
        Loop_1_Sec();
        ShowDragFeedback();
    }

    private void Loop_1_Sec()
    {
        m_f10SecLoopElapse += Time.DeltaTime;
        if (m_f10SecLoopElapse < 1)
            return;

        m_f10SecLoopElapse = 0;
        DataManager.GetInstance().OneSecLoop();
    }

    private static void Toast(int textId) => UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(textId));
}
