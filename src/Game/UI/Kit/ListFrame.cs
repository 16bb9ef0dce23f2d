using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>The navy frame round a scrolling column of whatever is added to it, usually <see cref="ListRow"/>s.</summary>
public class ListFrame : Widget
{
    private const float Rim = 10;
    private const float InnerRadius = 34;

    public ListFrame()
    {
        base.Add(new Image("Kit/list_frame").Fill());
        base.Add(Scroll = new ScrollView { (Rows = new Column(Space.Small)) }
            .Padded(Insets.Symmetric(0, Space.Small)).Clipping(InnerRadius).Fill(Rim));
    }

    public ScrollView Scroll { get; }
    public Column Rows { get; }

    public new void Add(SceneObject row) => Rows.Add(row);
}
