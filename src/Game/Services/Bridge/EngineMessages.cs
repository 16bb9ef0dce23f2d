using System.Collections.Concurrent;

namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>Carries messages from the Android side to lasting objects, which it finds by name.</summary>
public sealed class EngineMessages : SceneObject
{
    private readonly ConcurrentQueue<(string ObjectName, string Method, string Text)> _pending = [];

    public static EngineMessages GetInstance() => Scene.Lasting.GetOrCreate<EngineMessages>();

    /// <summary>Safe from any thread. Messages arrive in order on the game's thread, early in the next frame.</summary>
    public void Send(string objectName, string method, string text = "") => _pending.Enqueue((objectName, method, text));

    protected override void EarlyUpdate()
    {
        // What a receiver provokes waits for the next frame, so that a failing request and its retry cannot spin.
        for (int due = _pending.Count; due > 0 && _pending.TryDequeue(out var message); due--)
        {
            var target = Scene.Lasting.Root.Children.FirstOrDefault(child => child.Name == message.ObjectName);
            if (target?.Get<IMessageReceiver>() is { } receiver)
                receiver.OnMessage(message.Method, message.Text);
            else
                Log.Warning($"No object {message.ObjectName} receives {message.Method}.");
        }
    }
}
