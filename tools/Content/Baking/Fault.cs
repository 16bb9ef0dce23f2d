namespace OrbitHaulers.Content.Baking;

/// <summary>A mistake in the content. It prints in the form that MSBuild and editors recognise as an error.</summary>
public sealed record Fault(Location Location, string Message)
{
    public override string ToString() => $"{Location}: error CONTENT: {Message.ReplaceLineEndings(" ")}";
}
