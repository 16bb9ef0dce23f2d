namespace OrbitHaulers.Engine.Scenes;

/// <summary>The overridable steps in the life of a <see cref="Behaviour"/>.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    EarlyUpdate = 1 << 3,
    FixedUpdate = 1 << 4,
    Update = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Focus = 1 << 9,
    Quit = 1 << 10,
    Notices = Pause | Focus | Quit,
}
