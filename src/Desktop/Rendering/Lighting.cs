/*
 * Fills Values, the numbers the shaders take for one picture, from the shot's camera, lights and
 * atmosphere. Prepare starts them afresh, chooses the lights, sets the sky and fog, and then
 * writes the sun and the lamps. Daylight and IsLamplit answer from what the last Prepare left, so
 * it must run before they are read.
 */
namespace Vaulters.Desktop.Rendering;

/// <summary>The light of one picture: it picks the sun and the lamps, and works out the colours of shade and fog.</summary>
internal sealed class Lighting
{
    /// <summary>With the usual ambient light, this brings a sunlit roof to just its own colour.</summary>
    private const float SunStrength = 0.5f;
    private const float ShadeStrength = 0.92f;

    private const float SkyTint = 0.2f;
    private const float GroundTint = 0.6f;
    private const float GroundBounce = 0.78f;

    /// <summary>The share of a spot's cone, from the rim inwards, over which it reaches full strength.</summary>
    private const float ConeRim = 0.6f;

    /// <summary>
    /// Nearest to the eye first, and no more than LampCount once a lamp has been considered. The
    /// index here is the lamp's slot in Values.
    /// </summary>
    private readonly List<(Light Lamp, Bounds Reach, float Distance)> lamps = [];

    public SceneValues Values;

    public Light? Sun { get; private set; }

    /// <summary>What a thing without faces, such as smoke, is multiplied by.</summary>
    public Vector4 Daylight => Vector4.Min(Values.SkyLight + Values.SunLight, Vector4.One) with { W = 1 };

    public void Prepare(in Shot shot)
    {
        // Starting from zeros leaves FogRamp at zero when there is no fog, and clears the lamp
        // slots that go unused.
        Values = new() { WorldToClip = shot.Projection.WorldToClip, Eye = new(shot.Eye.Position, Time.SinceLevelLoad) };
        ChooseLights(shot);
        SetAtmosphere(shot.Atmosphere);
        Values.ToSun = new(Sun is null ? Vector3.Up : -Sun.Transform.Forward, 0);
        Values.SunLight = Sun is null ? default : Sun.colour.ToVector() * Sun.intensity * SunStrength;
        for (var i = 0; i < lamps.Count; i++)
            SetLamp(i, lamps[i].Lamp);
    }

    public bool IsLamplit(in Bounds box)
    {
        foreach (var (_, reach, _) in lamps)
        {
            // The boxes overlap only if they do so on all three axes; touching counts.
            if (Vector3.LessThanOrEqualAll(reach.Min, box.Max) && Vector3.LessThanOrEqualAll(box.Min, reach.Max))
                return true;
        }

        return false;
    }

    /// <summary>A multiplier that leans towards a colour's hue without changing brightness.</summary>
    private static Vector4 Tint(Colour colour, float strength)
    {
        var brightness = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        // Pure blue has brightness 0.11; divided by it and capped at 2 it is (0, 0, 2), which at
        // strength 0.2 gives (0.8, 0.8, 1.2). Black has no hue and would divide by zero, so it
        // changes nothing.
        return brightness > 0 ? Vector4.Lerp(Vector4.One, Vector4.Min(colour.ToVector() / brightness, new(2)), strength) : Vector4.One;
    }

    private void ChooseLights(in Shot shot)
    {
        Sun = null;
        lamps.Clear();
        foreach (var light in Light.Shining)
        {
            if (light.intensity <= 0 || !shot.Camera.Includes(light))
                continue;
            if (light.kind != LightKind.Sun)
                ConsiderLamp(light, shot);
            else if (Sun is null || light.intensity > Sun.intensity)
                Sun = light;
        }
    }

    private void ConsiderLamp(Light lamp, in Shot shot)
    {
        var reach = Bounds.Around(lamp.Transform.Position, new(lamp.range * 2));
        if (!shot.Shows(reach))
            return;

        var distance = Vector3.Distance(shot.Eye.Position, reach.Centre);
        var place = 0;
        // Passing equal distances keeps lamps that are equally far in the order they were found.
        while (place < lamps.Count && lamps[place].Distance <= distance)
            place++;
        lamps.Insert(place, (lamp, reach, distance));
        // The list is sorted, so the one lamp too many is the farthest, which may be the one just
        // added.
        if (lamps.Count > SceneValues.LampCount)
            lamps.RemoveAt(SceneValues.LampCount);
    }

    private void SetAtmosphere(Atmosphere atmosphere)
    {
        var sky = atmosphere.Sky ?? Sky.Day;
        var shade = atmosphere.Ambient.ToVector() * ShadeStrength;
        Values.SkyLight = shade * Tint(sky.Zenith, SkyTint);
        Values.GroundLight = shade * Tint(sky.Ground, GroundTint) * GroundBounce;
        Values.ZenithColour = sky.Zenith.ToVector();
        Values.HorizonColour = sky.Horizon.ToVector();
        Values.FogColour = (atmosphere.FogEnabled ? atmosphere.FogColour : sky.Horizon).ToVector();
        // Distance times X plus Y runs from 0 at the start of the fog to 1 at its end: 50 to 250
        // gives 0.005 and -0.25. The floor of 1 avoids dividing by zero when both are equal.
        if (atmosphere.FogEnabled)
            Values.FogRamp = new Vector4(1, -atmosphere.FogStart, 0, 0) / MathF.Max(atmosphere.FogEnd - atmosphere.FogStart, 1);
    }

    private void SetLamp(int slot, Light lamp)
    {
        var rim = MathF.Cos(float.DegreesToRadians(lamp.coneAngle) / 2);
        // W times the squared distance is 1 at the lamp's range.
        Values.LampPlace[slot] = new(lamp.Transform.Position, 1 / (lamp.range * lamp.range));
        // For a 120 degree cone rim is 0.5 and the divisor 0.3: a direction's cosine to the aim of
        // 0.5 gives 0, and 0.8 gives 1. For other lamps UnitW gives 1 in every direction.
        Values.LampAim[slot] = lamp.kind == LightKind.Spot
            ? new Vector4(lamp.Transform.Forward, -rim) / ((1 - rim) * ConeRim)
            : Vector4.UnitW;
        Values.LampLight[slot] = lamp.colour.ToVector() * lamp.intensity;
    }
}
