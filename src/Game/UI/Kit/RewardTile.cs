using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>Something won or offered: its icon in a well, the amount on the well's corner, and a caption below.</summary>
public class RewardTile : Column
{
    private const float IconShare = 0.72f;
    private const float CaptionOverhang = 28;

    public RewardTile(Tone tone, string? icon, string amount = "", string? caption = null, float side = 180) : base(Space.Small)
    {
        Add(Well = new Well(tone, side)
        {
            (Icon = new Image(icon).Sized(side * IconShare)),
            (Amount = new Label(TextStyles.Button.In(Palette.Reward), amount).AtMost(side).Docked(Anchor.BottomRight, 6)),
        });
        Add(Caption = new Label(TextStyles.Tag, caption ?? "") { Active = caption is not null }
            .Wrapped().Wide(side + 2 * CaptionOverhang));
    }

    public Well Well { get; }
    public Image Icon { get; }
    public Label Amount { get; }

    /// <summary>Hidden if the tile was made without a caption.</summary>
    public Label Caption { get; }
}
