namespace Vaulters.Economy;

/// <summary>Each vehicle's speed and weight, measured against the rest of the catalogue for the garage's bars.</summary>
public static class CarParameterValues
{
    private static readonly Dictionary<int, float[]> carParameters = [];
    private static readonly (float Min, float Max)[] valueMinMax = new (float, float)[(int)ValueType.LENGTH];

    /// <summary>Where less is better.</summary>
    private static readonly ValueType[] invertedPercentages = [ValueType.WEIGHT];

    public enum ValueType
    {
        SPEED,
        WEIGHT,
        LENGTH,
    }

    /// <summary>Forgets the extremes, before the catalogue is added.</summary>
    public static void Init() => Array.Fill(valueMinMax, (float.MaxValue, float.MinValue));

    public static void AddValue(int carID, ValueType valueType, float value)
    {
        carParameters.TryAdd(carID, new float[(int)ValueType.LENGTH]);
        carParameters[carID][(int)valueType] = value;
        ref var range = ref valueMinMax[(int)valueType];
        range = (Math.Min(range.Min, value), Math.Max(range.Max, value));
    }

    public static float GetValue(int carID, ValueType valueType) =>
        valueType == ValueType.LENGTH ? -1 : carParameters[carID][(int)valueType];

    /// <summary>From 0 for the worst vehicle to 1 for the best; a half where all are alike.</summary>
    public static float GetValuePercent(int carID, int valueID)
    {
        var value = GetValue(carID, (ValueType)valueID);
        if (value <= 0)
            return 0;

        var (min, max) = valueMinMax[valueID];
        var share = max > min ? (value - min) / (max - min) : 0.5f;
        return invertedPercentages.Contains((ValueType)valueID) ? 1 - share : share;
    }
}
