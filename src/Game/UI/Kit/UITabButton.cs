/*
 * Switches a tab between two pairs of sprites, one background and one icon for each state. The
 * sprites are read only while SetSelected runs, so after replacing one, call it again to make the
 * change show.
 */
namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A tab with an icon. Unless it is given a size, it takes that of the background it is showing.</summary>
public sealed class UITabButton : Button
{
    private readonly Image _imgAvatar = new();
    private int m_nIndex;

    public UITabButton(string icon, Action? onClick = null) : base(onClick: onClick)
    {
        m_sprSelectedBg = Runtime.Sprites.Load("Kit/tab_on");
        m_sprUnSelectedBg = Runtime.Sprites.Load("Kit/tab_off");
        // Both states share one icon until a caller sets another, so by default only its height
        // and scale change.
        m_sprSelectedAvatar = m_sprUnselectedAvatar = Runtime.Sprites.Load(icon);
        Add(_imgAvatar);
        // Comes last, since it reads the sprites loaded above.
        SetSelected(false);
    }

    public Sprite? m_sprSelectedBg { get; set; }
    public Sprite? m_sprUnSelectedBg { get; set; }
    public Sprite? m_sprSelectedAvatar { get; set; }
    public Sprite? m_sprUnselectedAvatar { get; set; }

    public int GetIndex() => m_nIndex;

    public void SetIndex(int nIndex) => m_nIndex = nIndex;

    public void SetSelected(bool bSelected)
    {
        Sprite = bSelected ? m_sprSelectedBg : m_sprUnSelectedBg;
        _imgAvatar.Sprite = bSelected ? m_sprSelectedAvatar : m_sprUnselectedAvatar;
        _imgAvatar.At(0, bSelected ? 2 : -8).Scaled(bSelected ? 0.8f : 0.68f);
    }
}
