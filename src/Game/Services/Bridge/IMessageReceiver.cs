namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>An object at the top of the lasting scene, or a component of one, that <see cref="EngineMessages"/> reach.</summary>
public interface IMessageReceiver
{
    void OnMessage(string method, string text);
}
