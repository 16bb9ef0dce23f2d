using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

/// <summary>
/// What one subsystem needs of the content. Every class in this tool that implements it is run, inside a game whose
/// <see cref="Configures"/> has loaded without a fault.
/// </summary>
public interface IContentRule
{
    void Check(ContentCheck check);
}
