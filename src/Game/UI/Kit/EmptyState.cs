using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// What a list shows while it has nothing in it: a showpiece, a title, and a line that says how to get something. On the
/// night backdrop the showpiece glows and the type is white; on a cream card the type is ink.
/// </summary>
public sealed class EmptyState : Column
{
    private const float GlowMargin = 200;
    private const float GlowOpacity = 0.35f;

    public EmptyState(Widget showpiece, string title, string hint, float width, bool onCream = false) : base(Space.Medium)
    {
        var stage = new Widget().Sized(width, showpiece.Height + Space.Large);
        if (!onCream)
        {
            stage.Add(new Image("Kit/glow").Sized(showpiece.Width + GlowMargin).Faded(GlowOpacity));
            stage.Add(showpiece);
            stage.Add(new Sparkle(64).At(-showpiece.Width / 2 - 60, showpiece.Height / 3));
            stage.Add(new Sparkle(44).At(showpiece.Width / 2 + 50, -showpiece.Height / 6));
        }
        else
        {
            stage.Add(showpiece);
        }

        Add(stage);
        Add(Title = new Label(onCream ? TextStyles.Heading : TextStyles.Title, title).Wrapped().Wide(width));
        Add(Hint = new Label(onCream ? TextStyles.Body : HintOnNight, hint).Wrapped().Wide(width));
    }

    /// <summary>Plain white: the softer running text of the night backdrop is too faint for the one line that says what to do.</summary>
    public static TextStyle HintOnNight => TextStyles.Body.In(Color.White);

    public Label Title { get; }
    public Label Hint { get; }
}
