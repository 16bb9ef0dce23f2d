namespace OrbitHaulers.Game.UI.Dialogue;

/// <summary>
/// The dispatcher slides in, says one line for each tap and slides out. A dialogue is over when the window hides.
/// </summary>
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
    private Sprite? m_sprPopoLeft;
    private Sprite? m_sprPopoRight;

    private Vector2 Mirror => new(m_bReverse ? -1 : 1, 1);

    /// <param name="lstInfoId">The text ids of the lines.</param>
    /// <param name="bReverse">She speaks from the right.</param>
    public void BeginDialog(List<int> lstInfoId, bool bReverse)
    {
        m_bReverse = bReverse;
        _isLeaving = false;
        LoadImages();
        Open();
        m_lstInfoId = [.. lstInfoId];
        m_nIndex = 0;
        SetDialogVisible(false);
        BeginAvatarShow();
        After(m_fAvatarMoveTime, ShowDialog);
        _imgDialogPopo.Sprite = bReverse ? m_sprPopoRight : m_sprPopoLeft;
        _imgNpcAvatar.Scale = Mirror;
    }

    public bool CanTap() => _groupDialog.Active && _basescaleDialog.IsHalting();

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
        SetDialogVisible(false);
        BeginAvatarHide();
        After(m_fAvatarMoveTime, () =>
        {
            UnloadImages();
            Close(false);
        });
    }

    protected override void Start()
    {
        MatchScreen();
        m_vecAvatarHidePos.Y = m_vecAvatarShowPos.Y = _basemoveAvatar.GetPos().Y;
        _basescaleDialog.m_fScaleTime = m_fDialogAniTime;
    }

    protected override void Update()
    {
        if (IsVisible() && !IsLastSibling())
            EndDialog();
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
        _imgNpcAvatar.Sprite = ResourceManager.LoadSpriteByPathName("Dialog/NpcAvatar");
        m_sprPopoLeft = ResourceManager.LoadSpriteByPathName("Dialog/DialogPopoLeft");
        m_sprPopoRight = ResourceManager.LoadSpriteByPathName("Dialog/DialogPopoRight");
    }

    private void UnloadImages()
    {
        _imgNpcAvatar.Sprite?.Unload();
        m_sprPopoLeft?.Unload();
        m_sprPopoRight?.Unload();
        _imgNpcAvatar.Sprite = _imgDialogPopo.Sprite = null;
    }
}
