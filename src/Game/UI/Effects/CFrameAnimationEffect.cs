/*
 * Steps through a list of sprites by time and shows them on an image or a sprite renderer.
 * BeginPlay resets the pass and shows its first frame at once. Update then drives Step, which
 * shows the next frame when the interval is over, or ends the pass when the index has left the
 * list. EndPass turns the direction and then waits, starts again or stops. The list must be filled
 * before BeginPlay, which starts nothing on an empty one.
 */
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.UI.Effects;

/// <summary>Plays a sequence of sprites on an image or on a sprite renderer.</summary>
public sealed class CFrameAnimationEffect : Component
{
    private const string NoFramesMessage = "error, m_aryFrameSprites == null";

    /// <summary>Keeps an interval of a whole number of frames from taking one more through rounding.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>Fills the frame list at creation from <see cref="m_szFileName"/> plus 1, 2, and so on.</summary>
    public bool m_bLoadByFileName;

    public string m_szFileName = "";
    /// <summary>
    /// With m_bLoadByFileName, only the length of this list counts: a list of 3 is replaced at
    /// creation by the sprites numbered 1 to 3.
    /// </summary>
    public Sprite?[]? m_aryFrameSprites;
    public Image? _imgMain;
    public SpriteRenderer? _sprMain;
    public bool m_bUI = true;
    public float m_fFrameInterval;
    public bool m_bLoop;

    /// <summary>Passes go forward and backward in turn.</summary>
    public bool m_bReverse;

    public float m_fLoopInterval;
    public bool m_bPlayAuto;
    public bool m_bHideWhenEnd = true;

    /// <summary>The frames that stay for some extra intervals.</summary>
    public (int Frame, int Intervals)[] m_aryWaitForFrames = [];

    private float m_fTimeCount;
    private bool m_bPlaying;
    private int m_nFrameIndex;
    private bool m_bCurDir = true;
    private bool m_bWaiting;
    private float m_fWaitingTimeCount;
    private int m_nWaitFrameNum;

    /// <summary>
    /// Counts finished passes, backward ones too. BeginPlay does not reset it.
    /// </summary>
    public int m_nLoopTimes { get; private set; }

    private SceneObject? Target => m_bUI ? _imgMain : _sprMain;
    private bool RunsBackward => m_bReverse && !m_bCurDir;

    public void BeginPlay(bool bLoop)
    {
        Target?.Active = true;
        m_bLoop = bLoop;
        m_nFrameIndex = RunsBackward ? (m_aryFrameSprites?.Length ?? 0) - 1 : 0;
        m_nWaitFrameNum = HoldOf(0);
        (m_bPlaying, m_bWaiting) = (m_aryFrameSprites is { Length: > 0 }, false);
        // A full interval on the clock makes the Step below show the first frame within this call.
        m_fTimeCount = m_fFrameInterval;
        Step();
    }

    public void LoadByFilePathAndPlay(string szFilePath, int nTotalFrameNum, bool bLoop)
    {
        LoadFrames(szFilePath, nTotalFrameNum);
        BeginPlay(bLoop);
    }

    /// <summary>The current frame stays shown.</summary>
    public void Stop() => m_bPlaying = m_bWaiting = false;

    /// <summary>
    /// Leaves m_nFrameIndex alone, so a running pass goes on from its own place. An index outside
    /// the list throws; without a list the picture becomes null.
    /// </summary>
    public void GotoFrame(int nFrameIndex)
    {
        var sprite = m_aryFrameSprites?[nFrameIndex];
        if (m_bUI)
            _imgMain?.Sprite = sprite;
        else
            _sprMain?.Sprite = sprite;
    }

    /// <summary>
    /// Also true in the pause between two looped passes, because EndPass clears m_bPlaying before
    /// the wait.
    /// </summary>
    public bool isEnd() => !m_bPlaying;

    protected override void OnCreate()
    {
        if (!m_bLoadByFileName)
            return;

        if (m_aryFrameSprites is null)
            Log.Error(NoFramesMessage);
        else
            LoadFrames(m_szFileName, m_aryFrameSprites.Length);
    }

    protected override void Start()
    {
        if (m_bPlayAuto)
            BeginPlay(m_bLoop);
    }

    protected override void Update()
    {
        if (!m_bWaiting)
            Step();
        else if ((m_fWaitingTimeCount += Time.DeltaTime) >= m_fLoopInterval - Tolerance)
            BeginPlay(true);
    }

    private void LoadFrames(string path, int count) =>
        m_aryFrameSprites = [.. Enumerable.Range(1, count).Select(number => ResourceManager.LoadSpriteByPathName(path + number))];

    private void Step()
    {
        if (m_aryFrameSprites is null)
        {
            Log.Error(NoFramesMessage);
            return;
        }

        if (!m_bPlaying)
            return;

        if (m_nFrameIndex < 0 || m_nFrameIndex >= m_aryFrameSprites.Length)
            EndPass();
        else if ((m_fTimeCount += Time.DeltaTime) >= m_fFrameInterval - Tolerance)
            ShowNextFrame();
    }

    private void ShowNextFrame()
    {
        // Time beyond the interval is dropped, so a long update shows one frame and skips none.
        m_fTimeCount = 0;
        GotoFrame(m_nFrameIndex);
        // With a hold of 2 the counter is read as 2, 1 and 0 before the index moves, so the frame
        // stays for three intervals.
        if (m_nWaitFrameNum-- > 0)
            return;

        m_nFrameIndex += RunsBackward ? -1 : 1;
        m_nWaitFrameNum = HoldOf(m_nFrameIndex);
    }

    private void EndPass()
    {
        m_nLoopTimes++;
        m_bPlaying = false;
        // The direction outlasts the play: with m_bReverse, the next BeginPlay runs the other way
        // even if this pass did not loop.
        m_bCurDir = !m_bCurDir;
        if (m_bLoop && m_fLoopInterval > 0)
            (m_bWaiting, m_fWaitingTimeCount) = (true, 0);
        else if (m_bLoop)
            BeginPlay(true);
        else if (m_bHideWhenEnd)
            Target?.Active = false;
    }

    private int HoldOf(int frameIndex)
    {
        foreach (var (frame, intervals) in m_aryWaitForFrames)
        {
            if (frame == frameIndex)
                return intervals;
        }

        return 0;
    }
}
