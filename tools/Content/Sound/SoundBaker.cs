namespace OrbitHaulers.Content.Sound;

/// <summary>Turns a recipe (see docs/sound.md) into a WAV file. The same recipe always gives the same file.</summary>
public static class SoundBaker
{
    public const string RecipeFolder = "sound";

    /// <exception cref="InvalidDataException">The recipe is faulty. The message has the file and the reason.</exception>
    public static void Bake(string recipeFile, string wavFile)
    {
        try
        {
            var json = JsonValue.Parse(File.ReadAllText(recipeFile), handWritten: true);
            var recipe = RecipeReader.Read(json, reader => new Recipe(reader));
            var samples = Mixdown.Render(recipe);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(wavFile))!);
            WaveFile.Write(wavFile, samples, recipe.Channels, Mixer.SampleRate);
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{recipeFile}: {error.Message}", error);
        }
    }
}
