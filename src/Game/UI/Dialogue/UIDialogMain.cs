using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Dialogue;

/// <summary>
/// The dispatcher slides in, says one line for each tap and slides out. A dialogue is over when the window hides.
/// </summary>
/// <remarks>
/// She speaks from the bottom edge, from the left unless mirrored. Given what her lines are about, she keeps clear of it:
/// mirrored, or from the top edge, whichever first covers none of it.
/// </remarks>
public sealed partial class UIDialogMain : UIBase
{
    private const float m_fAvatarMoveTime = 0.5f;
    private const float m_fDialogAniTime = 0.5f;
    private const float BubbleRestScale = 0.01f;

    private List<int> m_lstInfoId = [];
    private int m_nIndex;
    private bool m_bReverse;
    private bool _isLeaving;
    private Vector2 m_vecAvatarHidePos = new(AvatarHideX, 0);
    private Vector2 m_vecAvatarShowPos = new(AvatarShowX, 0);
    private Sprite? m_sprAvatarLeft;
    private Sprite? m_sprAvatarRight;
    private Sprite? m_sprPopoLeft;
    private Sprite? m_sprPopoRight;
    private Sprite? m_sprBanner;
    private Stage m_stage = BottomStage;

    /// <summary>The words and badges that she hides in part, faded out while she speaks, and their opacity before.</summary>
    private readonly Dictionary<Widget, float> _fadedFragments = [];

    private Vector2 Mirror => new(m_bReverse ? -1 : 1, 1);

    /// <summary>
    /// The dispatcher speaks for a guide and is no window that the back key answers: it shows the quit hint over her, as over
    /// the guide's mask. Her lines go on with a tap.
    /// </summary>
    public override bool IsOpenPopUp => false;

    /// <param name="lstInfoId">The text ids of the lines.</param>
    /// <param name="bReverse">She speaks from the right.</param>
    /// <param name="subject">What the lines are about, in screen pixels: she covers none of it where she can.</param>
    public void BeginDialog(List<int> lstInfoId, bool bReverse, Rect? subject = null)
    {
        _isLeaving = false;
        LoadImages();
        Open();
        PlaceClearOf(bReverse, subject);
        m_lstInfoId = [.. lstInfoId];
        m_nIndex = 0;
        SetDialogVisible(false);
        BeginAvatarShow();
        After(m_fAvatarMoveTime, ShowDialog);
    }

    /// <summary>She speaks from the top edge.</summary>
    public bool IsAtTop() => m_stage == TopStage;

    public bool IsMirrored() => m_bReverse;

    /// <summary>What she and her bubble cover once she has slid in, in screen pixels, as drawn.</summary>
    public IReadOnlyList<Rect> GetFootprint() =>
        [m_stage.Avatar(m_bReverse).Transformed(_goBottom.LocalToScreen), m_stage.Bubble.Transformed(_goBottom.LocalToScreen)];

    /// <summary>
    /// How much of a rectangle of the screen her bubble and her outline, not her picture's rectangle, hide, sampled on a grid.
    /// </summary>
    public float HiddenShare(Rect rect)
    {
        var bubble = GetFootprint()[1];
        int hidden = 0, points = 0;
        for (float x = 0.05f; x < 1; x += 0.1f)
        {
            for (float y = 0.2f; y < 1; y += 0.2f)
            {
                var point = rect.PointAt(new Vector2(x, y));
                points++;
                if (bubble.Contains(point) || _imgNpcAvatar.AlphaAt(_imgNpcAvatar.ScreenToLocal(point)) > 0.5f)
                    hidden++;
            }
        }

        return (float)hidden / points;
    }

    public bool CanTap() => _groupDialog.Active && _basescaleDialog.IsHalting();

    /// <summary>Her bubble while she speaks, which nothing drawn over the windows should cover.</summary>
    public Widget? ShownBubble => IsVisible() && _groupDialog.ActiveInHierarchy ? _groupDialog : null;

    public void OnTapMe()
    {
        if (!CanTap())
            return;
        HideDialogAnimation();
        After(m_fDialogAniTime, ShowDialog);
    }

    public void EndDialog()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        ShowFragments();
        SetDialogVisible(false);
        BeginAvatarHide();
        After(m_fAvatarMoveTime, () =>
        {
            UnloadImages();
            Close(false);
        });
    }

    /// <summary>Should the window start only after its first dialogue has been placed, it keeps that place.</summary>
    protected override void Start()
    {
        Place(m_stage, m_bReverse);
        _basescaleDialog.m_fScaleTime = m_fDialogAniTime;
    }

    /// <summary>The first of: as asked, mirrored, from the top as asked, from the top mirrored, that covers none of the subject.</summary>
    private void PlaceClearOf(bool bReverse, Rect? subject)
    {
        (Stage Stage, bool Mirrored)[] choices =
            [(BottomStage, bReverse), (BottomStage, !bReverse), (TopStage, bReverse), (TopStage, !bReverse)];
        var choice = subject is not { } rect
            ? choices[0]
            : choices.OrderBy(choice => Footprint(choice.Stage, choice.Mirrored).Sum(part => part.OverlapArea(rect))).First();
        Place(choice.Stage, choice.Mirrored);
    }

    private void Place(Stage stage, bool mirrored)
    {
        m_stage = stage;
        m_bReverse = mirrored;
        if (stage == TopStage)
            MatchScreenTop(_goBottom, 0);
        else
            MatchScreen();

        var mirror = Mirror;
        m_vecAvatarShowPos = new Vector2(stage.AvatarX, stage.AvatarY);
        m_vecAvatarHidePos = new Vector2(AvatarHideX, stage.AvatarY);
        _imgNpcAvatar.Position = m_vecAvatarHidePos * mirror;

        // She faces the other way on the right in a picture of her own, in which what she holds reads the right way round.
        _imgNpcAvatar.Sprite = mirrored ? m_sprAvatarRight : m_sprAvatarLeft;
        _imgNpcAvatar.Scale = Vector2.One * stage.AvatarScale;

        // At the top she sits in front of her banner; at the bottom she stands beside her bubble.
        _imgNpcAvatar.SiblingIndex = stage == TopStage ? 1 : 0;
        _groupDialog.Size = stage.Bubble.Size;
        _groupDialog.Position = stage.Bubble.Center;
        _imgDialogPopo.Sprite = stage == TopStage ? m_sprBanner : mirrored ? m_sprPopoRight : m_sprPopoLeft;
        _txtDialogContent.Size = stage.Text.Size;
        _txtDialogContent.Position = (stage.Text.Center - stage.Bubble.Center) * mirror;
        _txtDialogContent.Style = stage.Type;
        _imgNext.Position = (stage.NextAt - stage.Bubble.Center) * (stage == TopStage ? mirror : Vector2.One);
    }

    /// <summary>Where the parts would lie on that edge, in screen pixels: the group sits in the middle of the edge.</summary>
    private static Rect[] Footprint(Stage stage, bool mirrored)
    {
        var origin = new Vector2(Screen.Width / 2, stage == TopStage ? Screen.Height : 0);
        return [.. new[] { stage.Avatar(mirrored), stage.Bubble }.Select(part => new Rect(part.Min + origin, part.Size))];
    }

    protected override void Update()
    {
        // The quit hint passes over her; anything else that comes up ends the dialogue.
        if (IsVisible() && Parent is { } layer
            && layer.Children.Skip(SiblingIndex + 1).Any(other => other is not UIBase { } window || window.GetId() != UIManager.eUIId.exit_game))
            EndDialog();
        else if (CanTap() && !_isLeaving)
            FadeFragments();
    }

    /// <summary>
    /// A word or a badge of the main screen that she hides in part would peek out beside her in fragments: it fades out while
    /// she speaks.
    /// </summary>
    private void FadeFragments()
    {
        var footprint = GetFootprint();
        foreach (var part in Topmost.FindAll<Widget>())
        {
            Rect? where = part switch
            {
                Tag => part.ScreenRect,
                Label label when !string.IsNullOrWhiteSpace(label.Text) && part.FindAbove<Tag>() is null
                    => label.ScreenTextRect,
                _ => null,
            };
            if (where is not { } rect || _fadedFragments.ContainsKey(part) || !footprint.Any(rect.Overlaps)
                || UIManager.IsOnPopUp(part))
                continue;

            if (HiddenShare(rect) is > 0.1f and < 0.9f)
            {
                _fadedFragments[part] = part.Opacity;
                part.Opacity = 0;
            }
        }
    }

    private void ShowFragments()
    {
        foreach (var (part, opacity) in _fadedFragments)
        {
            if (part.Exists())
                part.Opacity = opacity;
        }

        _fadedFragments.Clear();
    }

    private void ShowDialog()
    {
        if (_isLeaving || m_nIndex >= m_lstInfoId.Count)
        {
            EndDialog();
            return;
        }

        SetDialogVisible(true);
        _txtDialogContent.Text = Configures.GetInfo(m_lstInfoId[m_nIndex++]);
        BeginDialogAnimation();
    }

    private void SetDialogVisible(bool bVisible) => _groupDialog.Active = bVisible;

    private void BeginAvatarShow() => SlideAvatar(m_vecAvatarHidePos, m_vecAvatarShowPos);

    private void BeginAvatarHide() => SlideAvatar(m_vecAvatarShowPos, m_vecAvatarHidePos);

    private void SlideAvatar(Vector2 from, Vector2 to) =>
        _basemoveAvatar.BeginMove(from * Mirror, to * Mirror, m_fAvatarMoveTime);

    private void BeginDialogAnimation()
    {
        _basescaleDialog.BeginScale();
        _basescaleDialog.SetInitAndDestScale(BubbleRestScale, 1);
    }

    private void HideDialogAnimation() => _basescaleDialog.EndHalt();

    private void MatchScreen() => MatchScreenBottom(_goBottom, 0);

    private void LoadImages()
    {
        m_sprAvatarLeft = ResourceManager.LoadSpriteByPathName("Dialog/NpcAvatar");
        m_sprAvatarRight = ResourceManager.LoadSpriteByPathName("Dialog/NpcAvatarRight");
        _imgNpcAvatar.Sprite = m_bReverse ? m_sprAvatarRight : m_sprAvatarLeft;
        m_sprPopoLeft = ResourceManager.LoadSpriteByPathName("Dialog/DialogPopoLeft");
        m_sprPopoRight = ResourceManager.LoadSpriteByPathName("Dialog/DialogPopoRight");
        m_sprBanner = ResourceManager.LoadSpriteByPathName("Dialog/DialogBanner");
    }

    private void UnloadImages()
    {
        m_sprAvatarLeft?.Unload();
        m_sprAvatarRight?.Unload();
        m_sprPopoLeft?.Unload();
        m_sprPopoRight?.Unload();
        m_sprBanner?.Unload();
        _imgNpcAvatar.Sprite = _imgDialogPopo.Sprite = null;
    }
}
