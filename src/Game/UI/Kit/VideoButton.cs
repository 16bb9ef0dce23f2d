namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A button that pays for its reward with a video.</summary>
public class VideoButton(Action? onClick, string caption) : KitButton(ButtonStyle.Video, onClick, caption, "Icon/video");
