namespace OrbitHaulers.Game.UI.Effects;

/// <summary>
/// An effect among the board's sprites, which bursts across the whole window. It is unseen until it is played, and again
/// afterwards.
/// </summary>
public sealed class BoardEffect : SceneObject
{
    private const int DefaultSortOrder = 5;

    private readonly WidgetLayer _layer = new(LayerSpace.World, DefaultSortOrder);
    private readonly string _clipName;

    public BoardEffect(EffectBuilder pieces, string clipName)
    {
        _clipName = clipName;
        Add(Figure = pieces.Build(clipName).With(_layer).AcrossWindow());
    }

    public Figure Figure { get; }

    public int SortOrder
    {
        get => _layer.SortOrder;
        set => _layer.SortOrder = value;
    }

    public void Play()
    {
        Active = true;
        Figure.Play(_clipName);
    }
}
