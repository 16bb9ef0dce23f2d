namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// A row of pages, one to a child and each as wide as the view. A drag or a turn of the wheel moves it by one page.
/// </summary>
public sealed class PageView : ScrollView
{
    private int currentPageIndex = -1;
    private float targethorizontal;
    private float startDragHorizontal;
    private float startTime;
    private bool isDrag;
    private bool stopMove = true;

    public PageView() : base(Axis.Horizontal) => HasInertia = false;

    public event Action<int>? OnPageChanged;

    /// <summary>A glide lasts one over this many seconds.</summary>
    public float smooting { get; init; } = 4;

    /// <summary>How much of a drag's own movement is added again at its end.</summary>
    public float sensitivity { get; init; }

    /// <summary>Both ends are always stops, so there are at least two.</summary>
    public int getPageCount() => Math.Max(2, Children.Count);

    public int getCurrentPageIndex() => currentPageIndex;

    public void pageTo(int index)
    {
        if (index < 0 || index >= getPageCount())
        {
            Log.Warning("no page");
            return;
        }

        // A glide under way would otherwise carry the view back to a page that is no longer the current one.
        stopMove = true;
        NormalizedPosition = StopOf(index);
        SetPageIndex(index);
    }

    protected override void TurnWheel(float notches)
    {
        if (stopMove && !isDrag)
            GlideTo(Math.Clamp(Math.Max(0, currentPageIndex) - Math.Sign(notches), 0, getPageCount() - 1));
    }

    protected override void OnDragStart()
    {
        isDrag = true;
        startDragHorizontal = NormalizedPosition;
    }

    protected override void OnDragEnd()
    {
        isDrag = false;
        float aim = Math.Clamp(NormalizedPosition + (NormalizedPosition - startDragHorizontal) * sensitivity, 0, 1);
        int nearest = Enumerable.Range(0, getPageCount()).MinBy(page => MathF.Abs(StopOf(page) - aim));
        GlideTo(currentPageIndex + Math.Sign(nearest - currentPageIndex));
    }

    protected override void Update()
    {
        if (isDrag || stopMove)
            return;

        startTime += Time.DeltaTime;
        float t = MathF.Min(1, startTime * smooting);
        NormalizedPosition = float.Lerp(NormalizedPosition, targethorizontal, t);
        stopMove = t >= 1;
    }

    private float StopOf(int page) => page == getPageCount() - 1 ? 1 : Overflow > 0 ? Width * page / Overflow : 0;

    private void GlideTo(int page)
    {
        targethorizontal = StopOf(page);
        startTime = 0;
        stopMove = false;
        SetPageIndex(page);
    }

    private void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;

        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }
}
