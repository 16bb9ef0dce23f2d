namespace OrbitHaulers.Desktop.Video;

/// <summary>The game cannot be shown. The message is one line that tells the player what to do.</summary>
internal sealed class DisplayException(string message) : Exception(message);
