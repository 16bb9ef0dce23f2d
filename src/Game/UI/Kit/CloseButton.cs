/*
 * An icon button with a fixed picture, so callers supply only the click action.
 */
namespace OrbitHaulers.Game.UI.Kit;

public sealed class CloseButton(Action onClick) : IconButton("Kit/close", onClick);
