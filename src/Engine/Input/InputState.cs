using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Input;

/// <summary>
/// Takes the host's input events and hands them to the frames. A frame sees at most one press, release or key, at the place
/// where it happened, so even the quickest click is a press in one frame and a release in a later one. Around the screen the
/// window only shows the scene continued: there the pointer hovers over nothing, and a press is no press at all.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _events = new();

    private enum Kind { Move, Press, Release, Cancel, Leave, Wheel, Key, Text }

    /// <summary>A text field has the keyboard.</summary>
    public bool WantsText { get; internal set; }

    public bool IsOverButton { get; internal set; }

    internal Vector2 Position { get; private set; }

    /// <summary>Whether the pointer is over the screen, and not over the window around it or outside the window.</summary>
    internal bool IsOverScreen { get; private set; }

    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }

    /// <summary>This frame's release was not the player's, and so is no click.</summary>
    internal bool WasCancelled { get; private set; }

    internal float Wheel { get; private set; }
    internal Key? PressedKey { get; private set; }
    internal string? TypedText { get; private set; }

    public void MovePointer(Vector2 screenPoint) => _events.Enqueue(new InputEvent(Kind.Move, screenPoint));

    public void PressPointer() => _events.Enqueue(new InputEvent(Kind.Press));

    public void ReleasePointer() => _events.Enqueue(new InputEvent(Kind.Release));

    /// <summary>The mouse left the window, or the finger left the glass: nothing is hovered any more.</summary>
    public void LeaveWindow() => _events.Enqueue(new InputEvent(Kind.Leave));

    /// <param name="notches">Positive is away from the user.</param>
    public void TurnWheel(float notches) => _events.Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => _events.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void TypeText(string text) => _events.Enqueue(new InputEvent(Kind.Text, Text: text));

    internal void CancelPress() => _events.Enqueue(new InputEvent(Kind.Cancel));

    internal void BeginFrame()
    {
        WentDown = WentUp = WasCancelled = false;
        Wheel = 0;
        PressedKey = null;
        TypedText = null;

        while (!WentDown && !WentUp && PressedKey is null && _events.TryDequeue(out var next))
            Apply(next);
    }

    private void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Position = input.Value;
                IsOverScreen = Screen.Bounds.Contains(Position);
                break;
            case Kind.Press when !IsDown && Screen.Bounds.Contains(Position):
                IsDown = WentDown = IsOverScreen = true;
                break;
            case Kind.Release or Kind.Cancel when IsDown:
                IsDown = false;
                WentUp = true;
                WasCancelled = input.Kind == Kind.Cancel;
                break;
            case Kind.Leave:
                IsOverScreen = false;
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                break;
            case Kind.Key:
                PressedKey = input.Key;
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Value = default, Key Key = default, string? Text = null);
}
