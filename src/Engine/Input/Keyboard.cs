namespace OrbitHaulers.Engine.Input;

public static class Keyboard
{
    /// <summary>The key was pressed this frame, and no text field took it.</summary>
    public static bool WentDown(Key key) => Runtime.Current.Input is { WantsText: false } input && input.PressedKey == key;
}
