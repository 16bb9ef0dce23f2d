namespace OrbitHaulers.Game.Services.Bridge;

/// <summary>A plug-in of <see cref="ComponentMgr"/>, which implements the changes that it cares about.</summary>
public interface ILifeCycle
{
    void ApplicationDidFinishLaunching() { }

    void ApplicationDidEnterBackground() { }

    void ApplicationWillEnterForeground() { }

    void ApplicationWillExit() { }
}
