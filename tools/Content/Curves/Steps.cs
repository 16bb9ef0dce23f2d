/*
 * Finds the value in force at a level, from a JSON object of starting levels and values.
 */
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Content.Curves;

/// <summary>A whole number that changes at certain levels.</summary>
internal sealed class Steps(JsonValue json)
{
    private readonly (int Level, int Value)[] _steps =
        [.. json.AsObject().Select(step => (RecordReader.ParseId(step.Key), step.Value.AsInt())).OrderDescending()];

    public int At(int level)
    {
        // The steps run from the highest level down, so the first match is the latest one reached:
        // with 1:2 and 5:3, level 4 gives 2.
        int index = Array.FindIndex(_steps, step => step.Level <= level);
        return index >= 0 ? _steps[index].Value : throw new JsonValueException($"the steps {json} must begin at level 1");
    }
}
