namespace OrbitHaulers.Playtest.Headless;

/// <summary>The player's hand and eyes. Points are screen pixels.</summary>
public sealed partial class HeadlessGame
{
    private const int DragFrames = 8;

    /// <summary>Every <typeparamref name="T"/> that is switched on in the current scene.</summary>
    public List<T> Visible<T>() where T : class => Runtime.Scenes.Current.Root.FindAll<T>();

    /// <summary>The texts that are switched on in the scene, or in a part of it.</summary>
    public List<string> Texts(SceneObject? within = null) =>
        [.. Visible<Label>().Where(label => within is null || label.IsWithin(within)).Select(label => label.Text)];

    /// <summary>The one switched-on widget of that name in the scene, or in a part of it.</summary>
    public Widget Widget(string name, SceneObject? within = null)
    {
        var found = Visible<Widget>().FindAll(widget => widget.Name == name && (within is null || widget.IsWithin(within)));
        return found is [var only] ? only : throw new PlaytestException($"{found.Count} visible widgets are named \"{name}\".");
    }

    public void Press(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.PressPointer();
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Step();
    }

    public void Release()
    {
        Runtime.Input.ReleasePointer();
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>
    /// Taps the widget's centre, after scrolling to it. Fails if it is hidden or something else would take the press.
    /// </summary>
    public void Tap(Widget widget)
    {
        widget.Parent?.FindAbove<ScrollView>()?.Reveal(widget);
        if (!CanReach(widget))
        {
            throw new PlaytestException(
                $"{widget} cannot be reached: the pointer meets {Pointer.HitTest(widget.ScreenRect.Center)}.");
        }
        Tap(widget.ScreenRect.Center);
    }

    public void Tap(string widgetName, SceneObject? within = null) => Tap(Widget(widgetName, within));

    public bool CanReach(Widget widget)
    {
        Runtime.MakeCurrent();
        var center = widget.ScreenRect.Center;
        return Screen.Bounds.Contains(center) && Pointer.HitTest(center)?.IsWithin(widget) == true;
    }

    /// <summary>The buttons that a tap on their centre would press now.</summary>
    public List<Pressable> ReachableButtons() => Visible<Pressable>().FindAll(button => button.AcceptsPress && CanReach(button));

    /// <summary>Presses, moves and releases; a drag lasts at least <paramref name="seconds"/>, and never under 8 frames.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0)
    {
        int frames = Math.Max(DragFrames, (int)Math.Round(seconds / Runtime.FrameSeconds));
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Types into the text field that has the keyboard.</summary>
    public void Type(string text)
    {
        Runtime.Input.TypeText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.PressKey(key);
        Step();
    }
}
