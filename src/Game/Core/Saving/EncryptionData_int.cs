using System.Globalization;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>An integer with a check value. One that fails its check becomes 0 at the first read.</summary>
public sealed class EncryptionData_int
{
    public EncryptionData_int(JsonValue data) => Data = new EncryptionData(data);

    public EncryptionData_int(int val) => Data = new EncryptionData(val.ToString(CultureInfo.InvariantCulture));

    public EncryptionData Data { get; }

    public void SetValue(int val) => Data.SetValue(val.ToString(CultureInfo.InvariantCulture));

    public int GetValue()
    {
        if (!int.TryParse(Data.GetValue(), CultureInfo.InvariantCulture, out int value))
            SetValue(0);
        return value;
    }

    public JsonValue GetJsonData() => Data.GetJsonData();
}
