namespace OrbitHaulers.Content.Baking;

/// <summary>A place in a source file. Line 0 stands for the whole file.</summary>
public readonly record struct Location(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}({Line})" : File;
}
