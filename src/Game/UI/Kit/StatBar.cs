using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A rating on cream: icon, name and bar. The bars of rows of one width line up.</summary>
public class StatBar : Row
{
    private const float IconSize = 48;
    private const float BarHeight = 40;
    private const float NameShare = 0.32f;

    public StatBar(string icon, string name, Tone tone, float width) : base(Space.Small)
    {
        float nameWidth = width * NameShare;
        Add(Icon = new Image(icon).Sized(IconSize));
        Add(new Label(TextStyles.Secondary, name).Aligned(TextAlign.Left).Sized(nameWidth, IconSize));
        Add(Bar = new UIProgressBar(tone, width - IconSize - nameWidth - 2 * Space.Small, BarHeight));
    }

    public Image Icon { get; }
    public UIProgressBar Bar { get; }
}
