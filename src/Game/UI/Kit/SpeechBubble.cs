using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A white bubble, as tall as its wrapped text, with a tail that points down.</summary>
public class SpeechBubble : Column
{
    private const float TailRise = 2;

    /// <param name="tailAt">From 0, the left edge, to 1.</param>
    public SpeechBubble(float width, string text = "", float tailAt = 0.5f)
    {
        Padding = Card.FacePadding;
        Add(new Image("Kit/bubble").Fill());
        Add(new Image("Kit/bubble_tail").Anchored(new Vector2(tailAt, 0), y: TailRise));
        Add(Label = new Label(TextStyles.Body, text).Wrapped().Wide(width - Padding.Total.X));
    }

    public Label Label { get; }
}
