using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A pill with a coloured fill and a caption over it.</summary>
public class UIProgressBar : Widget
{
    private const float RimToHeightRatio = 0.1f;

    private readonly Image _imgBg;
    private readonly Image _imgBar;
    private readonly Label _txtContent;

    public UIProgressBar(Tone tone, float width, float height = 48)
    {
        Size = new Vector2(width, height);
        Add(_imgBg = new Image("Kit/bar_groove").Fill());
        Add(_imgBar = new Image(tone.Picture("bar_fill")) { FillAmount = 0 }.Fill(height * RimToHeightRatio));
        Add(_txtContent = new Label(TextStyles.Tag).AtMost(width - Space.Medium));
    }

    public float Percent { get; private set; }

    /// <param name="fPercent">From 0 to 1.</param>
    public void SetPercent(float fPercent)
    {
        Percent = fPercent > 0 ? MathF.Min(fPercent, 1) : 0;

        // A fill that is narrower than it is high would stick out of the groove's round end.
        _imgBar.FillAmount = Percent > 0 ? MathF.Max(Percent, _imgBar.Height / _imgBar.Width) : 0;
    }

    public void SetTextContent(string szContent) => _txtContent.Text = szContent == "0" ? "" : szContent;

    public void SetFillSprite(Sprite? spr) => _imgBar.Sprite = spr;

    public void SetBgSprite(Sprite? spr) => _imgBg.Sprite = spr;

    public void SetTextVisible(bool bVisible) => _txtContent.Active = bVisible;
}
