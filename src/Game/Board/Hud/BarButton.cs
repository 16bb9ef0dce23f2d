using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>A slab of the centre or bottom bar: a picture above a caption.</summary>
public sealed class BarButton : KitButton
{
    private const float CaptionHeight = 44;

    /// <param name="rise">How far the picture's centre lies above that of the face.</param>
    public BarButton(ButtonStyle style, Widget picture, float rise, int captionId, Action? onClick = null) : base(style, onClick)
    {
        Face.Add(picture.Anchored(Anchor.Center, y: rise));
        Face.Add(Title = new Label(TextStyles.BarCaption, Configures.GetInfo(captionId))
            .High(CaptionHeight).FillWidth(Anchor.Bottom, -Space.Small));
    }

    public Label Title { get; }
}
